namespace GameFrame.Definitions;

/// <summary>The looks that a win dialog picks from.</summary>
public sealed class DialogWinsDef
{
    public List<DialogWinDef> DialogWins { get; set; } = [];
}

/// <summary>A figure and the headline above it.</summary>
public sealed class DialogWinDef
{
    [AssetKey(typeof(Template))]
    public string FigureTemplate { get; set; } = null!;

    [AssetKey(typeof(Sprite))]
    public string WinImage { get; set; } = null!;
}
