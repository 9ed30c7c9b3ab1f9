namespace App.Runtime.Ui;

/// <summary>The base of every screen.</summary>
public abstract class ScreenBase : WidgetGameBase;
