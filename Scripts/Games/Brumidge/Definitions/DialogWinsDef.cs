namespace Games.Brumidge.Definitions;

/// <summary>The looks that the win dialog picks from.</summary>
public sealed class DialogWinsDef
{
    public List<DialogWinDef> DialogWins { get; set; } = [];
}

/// <summary>A face and the headline beside it.</summary>
public sealed class DialogWinDef
{
    [AssetKey(typeof(Template))]
    public string FaxelPrefab { get; set; } = null!;

    [AssetKey(typeof(Sprite))]
    public string WinImage { get; set; } = null!;
}
