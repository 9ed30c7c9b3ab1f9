namespace Games.Brumidge.Game.Ui;

/// <summary>The button that keeps the selected ingredient open for as long as it is held.</summary>
public sealed class WidgetIngredientOpen : HoldWidget;
