namespace GameFrame.Load;

/// <summary>One of the labels a game sorts its assets under, named by the game's id and this suffix.</summary>
public sealed record AssetLabel(string Suffix)
{
    public static readonly AssetLabel Prefabs = new("_Prefabs");
    public static readonly AssetLabel UiPrefabs = new("_Ui_Prefabs");
    public static readonly AssetLabel Music = new("_Music");
    public static readonly AssetLabel Sounds = new("_Sounds");
    public static readonly AssetLabel Sprites = new("_Sprites");
    public static readonly AssetLabel Materials = new("_Materials");
    public static readonly AssetLabel Scenes = new("_Scenes");

    public string Of(string gameId) => gameId + Suffix;
}
