namespace Engine.Rendering;

/// <summary>All that a frame shows, culled and in order: what the engine hands to whoever does the graphics calls.</summary>
public sealed class DrawList
{
    private const long SurfacesLast = 1L << 40;

    private readonly Frustum _view = new();
    private readonly Frustum _shadowView = new();
    private Vector3 _eye;

    public Camera? Camera { get; private set; }
    public Sun? Sun { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Matrix4x4 ShadowViewProjection { get; private set; }

    public CommandBuffer Commands { get; } = new();
    public DrawPass Shadows { get; } = new();

    /// <summary>
    /// Sorted by mesh, so that runs of the same one are drawn as instances. Those whose material has a surface of its
    /// own come last: drawn first, such a surface was shaded everywhere, also where what stands on it then hid it, and
    /// on the software renderer Hen Heist's holed ground under its hundred chickens cost a tenth of the scene pass.
    /// </summary>
    public DrawPass Opaque { get; } = new();

    /// <summary>Sorted from far to near.</summary>
    public DrawPass SeeThrough { get; } = new();

    public CanvasMesh WorldCanvases { get; } = new();
    public CanvasMesh ScreenCanvases { get; } = new();

    public int TriangleCount =>
        Shadows.TriangleCount
        + Opaque.TriangleCount
        + SeeThrough.TriangleCount
        + (WorldCanvases.Vertices.Length + ScreenCanvases.Vertices.Length) / 3;

    /// <summary>Adds a mesh unless it is out of sight. The colour stands in for the material's.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, Color color, bool castsShadow)
    {
        var isOpaque = material.Blend == Blend.Opaque;
        if (mesh.Indices.Length == 0 || (!isOpaque && color.A <= 0))
            return;
        var box = mesh.Bounds.Transformed(toWorld);
        var item = new DrawItem(mesh, material, toWorld, color);
        if (castsShadow && isOpaque && Sun is { ShadowRadius: > 0 } && _shadowView.MaySee(box))
            Shadows.Add(item, mesh.Id);
        if (!_view.MaySee(box))
            return;
        if (isOpaque)
            Opaque.Add(item, (material.Surface == null ? 0 : SurfacesLast) + mesh.Id);
        else
            SeeThrough.Add(item, ((long)material.Order << 30) - (long)(Vector3.Distance(box.Center, _eye) * 1000));
    }

    internal void Build()
    {
        Commands.Record();
        ReadOnlySpan<DrawPass> passes = [Shadows, Opaque, SeeThrough];
        foreach (var pass in passes)
            pass.Clear();
        (Camera, Sun) = (Camera.Main, Sun.Current);
        if (Camera != null)
            CollectMeshes(Camera);
        foreach (var pass in passes)
            pass.Sort();

        WorldCanvases.Clear();
        ScreenCanvases.Clear();
        Canvas.DrawAll(WorldCanvases, ScreenCanvases);
    }

    private void CollectMeshes(Camera camera)
    {
        _eye = camera.Transform.Position;
        _view.Set(ViewProjection = camera.ViewProjection);
        if (Sun is { ShadowRadius: > 0 })
            _shadowView.Set(ShadowViewProjection = Sun.ShadowViewProjection(camera));
        foreach (var renderer in Renderer.Running)
            if (Layers.IsInMask(renderer.Object.Layer, camera.LayerMask))
                renderer.Submit(this, camera);
    }
}
