namespace Core.Runtime.Ui;

/// <summary>Where a top-level view is shown, and how it treats what lies below it.</summary>
public readonly record struct ShowDialogOptions(string Layer, ShowFlags Flags);
