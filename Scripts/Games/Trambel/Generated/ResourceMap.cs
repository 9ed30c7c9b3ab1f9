namespace Games.Trambel.Generated;

/// <summary>The names of the game's scene, labels and templates.</summary>
public static class ResourceMap
{
    public const string Trambel = nameof(Trambel);
    public const string ScreenTrambel = nameof(ScreenTrambel);
    public const string Duck = nameof(Duck);

    public const string Trambel_PrefabsLabel = "Trambel_Prefabs";
    public const string Trambel_ScenesLabel = "Trambel_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
