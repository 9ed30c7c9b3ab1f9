namespace Engine.Assets;

/// <summary>Lists what one module adds to the catalogue. Its assembly's embedded files come with it.</summary>
public abstract class ContentPack
{
    /// <summary>Adds the module's assets. Nothing is made here: each recipe runs when its label is loaded.</summary>
    protected internal abstract void Describe();

    protected static void Add<T>(string label, string name, Func<T> make)
        where T : Asset => Catalogue.Add(new CatalogueEntry(label, name, typeof(T), make));

    protected static void AddObject(string label, string name, Action<Transform> build) =>
        Add(label, name, () => Template.OfObject(name, build));

    protected static void AddView(string label, string name, Action<UiRect> build) =>
        Add(label, name, () => Template.OfView(name, build));

    protected static void AddScene(string label, string name, Action build) =>
        Add(label, name, () => new SceneTemplate(name, build));

    /// <summary>Adds every SVG file of an embedded folder as a sprite named after the file.</summary>
    protected static void AddSprites(string label, string folder)
    {
        foreach (var path in TextResources.List(folder))
            Add(label, Path.GetFileName(path), () => Sprite.Load(path));
    }
}
