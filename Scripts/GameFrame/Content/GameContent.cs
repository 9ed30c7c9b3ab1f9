namespace GameFrame.Content;

/// <summary>The list of one game's assets. Each kind goes under the game's label for it.</summary>
public abstract class GameContent(string id) : ContentPack
{
    private readonly Dictionary<string, List<string>> _folders = [];

    /// <summary>The names of the templates kept in a folder, in the order they were put there.</summary>
    public IReadOnlyList<string> Folder(string name) => _folders.GetValueOrDefault(name) ?? [];

    /// <summary>The label of the game's view templates, for the games that keep them apart.</summary>
    protected virtual AssetLabel ViewsLabel => AssetLabel.Prefabs;

    /// <summary>The game's scene, named after it unless it has several.</summary>
    protected void Scene(Action build, string? name = null) => AddScene(AssetLabel.Scenes.Of(id), name ?? id, build);

    protected void Prefab(string name, Action<Transform> build) => AddObject(AssetLabel.Prefabs.Of(id), name, build);

    /// <summary>Keeps a template in a folder, where an authoring scan of the definitions looks for it.</summary>
    protected void InFolder(string folder, string templateName)
    {
        if (!_folders.TryGetValue(folder, out var names))
            _folders[folder] = names = [];
        names.Add(templateName);
    }

    protected void View(string name, Action<UiRect> build) => AddView(ViewsLabel.Of(id), name, build);

    /// <summary>The template of a view class, named after it; the function returns the view to put on the root.</summary>
    protected void View<T>(Func<UiRect, T> build)
        where T : WidgetBase => View(typeof(T).Name, root => root.Object.Add(build(root.Stretch())));

    protected void Sound(string name, Func<AudioClip> make) => Add(AssetLabel.Sounds.Of(id), name, make);

    /// <summary>The game's tune, and the click that its buttons make.</summary>
    protected void TuneAndClick(Tune tune)
    {
        Add(AssetLabel.Music.Of(id), MusicLogic.ClipName, tune.ToClip);
        Sound(BaseFeedbackLogic.ButtonClickName, () => Effects.Click());
    }

    /// <summary>A sprite that is generated, or shared with the kit.</summary>
    protected void Sprite(string name, Func<Sprite> make) => Add(AssetLabel.Sprites.Of(id), name, () => make().Copy());

    /// <summary>The cheering characters of a win that the game's resource map names, as its sprites.</summary>
    protected void CheerSprites(Type resourceMap)
    {
        foreach (var field in resourceMap.GetFields())
            if (field.GetValue(null) is string name && CheerPictures.ByName.TryGetValue(name, out var picture))
                Sprite(name, picture);
    }

    /// <summary>Every file in the game's Assets/Sprites.</summary>
    protected void SpriteFiles() => AddSprites(AssetLabel.Sprites.Of(id), "Sprites/" + id);

    /// <summary>One file of the game's Assets/Sprites, for a template to show.</summary>
    protected Sprite SpriteFile(string name) => Engine.Rendering.Sprite.Load($"Sprites/{id}/{name}");

    protected void Material(string name, Func<Material> make) => Add(AssetLabel.Materials.Of(id), name, make);

    /// <summary>The quality level named after the game.</summary>
    protected void OwnQuality(int shadowMapSize = 1024) => Quality.Add(new QualityLevel(id, shadowMapSize));
}
