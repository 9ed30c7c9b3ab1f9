namespace Engine.Canvases;

/// <summary>
/// The root of a tree of rectangles, drawn parents first and later siblings on top. A screen canvas covers the play
/// area and catches the pointer; one inside another canvas is just a part of it.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<SceneObject> HitBuffer = [];

    /// <summary>Root canvases of higher order lie on top. It is read when the canvas is enabled.</summary>
    public int SortOrder { get; init; }

    /// <summary>Pixels to a canvas unit. When null, the canvas is as large as <see cref="PlayArea.AuthoredSize"/>.</summary>
    public float? ScaleFactor { get; set; }
    public float ReferencePixelsPerUnit { get; set; } = 100;

    /// <summary>Whether the canvas stands in the scene, placed by its own transform and read looking along its z axis.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>Whether a canvas in the world turns with the camera, so that it is always seen square on.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Whether a canvas in the world shows through whatever stands before it.</summary>
    public bool IsAlwaysOnTop { get; init; }

    public bool IsRoot => Transform.Parent?.Object.FindInParents<Canvas>() == null;

    /// <summary>Everything that catches the pointer at a screen position, topmost first.</summary>
    public static List<SceneObject> HitsAt(Vector2 screenPoint)
    {
        CollectHits(screenPoint);
        return [.. HitBuffer];
    }

    public static SceneObject? TopHit(Vector2 screenPoint)
    {
        CollectHits(screenPoint);
        return HitBuffer.Count > 0 ? HitBuffer[0] : null;
    }

    /// <summary>Sizes the canvases and arranges the layouts now, as is done anyway before each frame is drawn.</summary>
    public static void ArrangeAll()
    {
        foreach (var canvas in Running)
            canvas.Fit();
        Layout.ArrangeRunning();
    }

    internal static void DrawAll(CanvasMesh world, CanvasMesh screen)
    {
        ArrangeAll();
        foreach (var canvas in Running)
        {
            if (!canvas.IsRoot)
                continue;
            var mesh = canvas.IsInWorld ? world : screen;
            mesh.IsOnTop = !canvas.IsInWorld || canvas.IsAlwaysOnTop;
            Draw(canvas.Transform, mesh, 1, new Rect(Vector2.Zero, PlayArea.Size));
        }
    }

    protected override void OnEnable()
    {
        Running.Insert(Running.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
        Fit();
    }

    protected override void OnDisable() => Running.Remove(this);

    private static void Draw(Transform node, CanvasMesh mesh, float alpha, Rect clip)
    {
        // A view destroyed this frame is gone at the frame's end; drawn now, it would show beside its replacement.
        if (!node.Object.IsActive || node.Object.IsDoomed)
            return;
        alpha *= node.Object.Find<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;
        var components = node.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true, Alpha: > 0 } graphic)
            {
                mesh.Begin(node.LocalToWorld, alpha, clip);
                graphic.Draw(mesh);
            }
            else if (components[i] is Mask { IsRunning: true } mask)
                clip = clip.Intersect(mask.UiRect.WorldRect);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], mesh, alpha, clip);
    }

    private static void CollectHits(Vector2 point)
    {
        HitBuffer.Clear();
        for (var i = Running.Count - 1; i >= 0; i--)
            if (Running[i] is { IsRoot: true, IsInWorld: false } canvas)
                CollectHits(canvas.Transform, point);
    }

    private static void CollectHits(Transform node, Vector2 point)
    {
        if (!node.Object.IsActive || node.Object.Find<CanvasGroup>() is { CatchesPointer: false })
            return;
        if (node.Object.Find<Mask>() is { IsRunning: true } mask && !mask.UiRect.ContainsScreenPoint(point))
            return;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            CollectHits(node.Children[i], point);
        if (node is UiRect rect && CatchesPointer(node.Object) && rect.ContainsScreenPoint(point))
            HitBuffer.Add(node.Object);
    }

    private static bool CatchesPointer(SceneObject candidate)
    {
        for (var i = 0; i < candidate.Components.Count; i++)
            if (
                candidate.Components[i] is { IsRunning: true } and (IPointerHandler or Graphic { CatchesPointer: true })
            )
                return true;
        return false;
    }

    private void Fit()
    {
        if (FacesCamera && Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
        if (IsInWorld || !IsRoot)
            return;
        var scale = ScaleFactor ?? PlayArea.Scale;
        UiRect.Place(Anchor.Center, PlayArea.Size / 2, PlayArea.Size / scale).LocalScale = new Vector3(scale);
    }
}
