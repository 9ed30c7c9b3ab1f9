namespace Engine.Assets;

/// <summary>A recipe for an object. Each instance runs it again, so meshes and materials are made outside it.</summary>
public sealed class Template : Asset
{
    private readonly Func<string, Transform?, Transform> _createRoot;
    private readonly Action<Transform> _build;

    private Template(string name, Func<string, Transform?, Transform> createRoot, Action<Transform> build) =>
        (Name, _createRoot, _build) = (name, createRoot, build);

    /// <summary>A template for the world; the function dresses the root it is given.</summary>
    public static Template OfObject(string name, Action<Transform> build) =>
        new(name, (rootName, parent) => new SceneObject(rootName, parent).Transform, build);

    /// <summary>A template for a canvas; the function dresses the rectangle it is given.</summary>
    public static Template OfView(string name, Action<UiRect> build) =>
        new(name, UiRect.Create, root => build((UiRect)root));

    /// <summary>Makes an instance, placed as authored relative to its parent.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Instantiate(parent, _ => { });

    /// <summary>Makes an instance at a world position and rotation.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(parent, root => (root.Position, root.Rotation) = (position, rotation));

    private SceneObject Instantiate(Transform? parent, Action<Transform> place)
    {
        var root = _createRoot(Name, parent);
        Stage.Build(() =>
        {
            _build(root);
            place(root);
        });
        return root.Object;
    }
}
