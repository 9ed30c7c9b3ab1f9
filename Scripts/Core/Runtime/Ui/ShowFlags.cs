namespace Core.Runtime.Ui;

/// <summary>How a view treats what lies below it.</summary>
[Flags]
public enum ShowFlags
{
    None = 0,

    /// <summary>The input blocker is placed right beneath the topmost such view.</summary>
    BlockBackground = 1,

    /// <summary>With <see cref="BlockBackground"/>: a click on the blocker is a back press for the view.</summary>
    BackgroundCloseable = 2,

    /// <summary>Every view below is switched off.</summary>
    HidePrevious = 4,
    Content3D = 8,
    All = BlockBackground | BackgroundCloseable | HidePrevious,
}
