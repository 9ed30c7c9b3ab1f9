namespace App.Runtime.Ui;

/// <summary>A plain inner view with no behaviour.</summary>
public sealed class WidgetEmpty : WidgetGameBase;
