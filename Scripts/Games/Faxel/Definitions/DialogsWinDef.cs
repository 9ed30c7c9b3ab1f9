namespace Games.Faxel.Definitions;

/// <summary>The pictures that the win dialog picks from.</summary>
public sealed class DialogsWinDef
{
    public List<DialogWinDef> Dialogs { get; set; } = [];
}

/// <summary>One win picture.</summary>
public sealed class DialogWinDef
{
    [AssetKey(typeof(Sprite))]
    public string Image { get; set; } = null!;
}
