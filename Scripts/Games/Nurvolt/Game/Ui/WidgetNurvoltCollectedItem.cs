namespace Games.Nurvolt.Game.Ui;

/// <summary>What a matched item turns into on its way to the counter.</summary>
public sealed class WidgetNurvoltCollectedItem : WidgetGameBase;
