namespace Engine.Canvases;

/// <summary>Places its object's active children, less those destroyed this frame, before each frame is drawn.</summary>
public abstract class Layout : Component
{
    private static readonly List<Layout> Running = [];

    private readonly List<UiRect> _children = [];

    public float Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>Where the children sit, as a block, when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the rectangle takes the size its children need, as the content of a scroll view does.</summary>
    public bool FitsContent { get; set; }

    public void Arrange()
    {
        _children.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
            if (Transform.Children[i] is UiRect { Object: { IsActiveSelf: true, IsDoomed: false } } child)
                _children.Add(child);
        Arrange(_children);
    }

    internal static void ArrangeRunning()
    {
        // Inner layouts are enabled later, and an outer one needs their size.
        for (var i = Running.Count - 1; i >= 0; i--)
            Running[i].Arrange();
    }

    protected abstract void Arrange(List<UiRect> children);

    /// <summary>The top left corner of a block of the given size, aligned in the rectangle.</summary>
    protected Vector2 TopLeftOfBlock(Vector2 size)
    {
        var bottomLeft =
            UiRect.Rect.Min + new Vector2(Padding) + (UiRect.Size - size - new Vector2(2 * Padding)) * Alignment;
        return bottomLeft + new Vector2(0, size.Y);
    }

    protected static void PutTopLeftAt(UiRect child, Vector2 point) =>
        child.LocalPosition = new Vector3(point - new Vector2(child.Rect.Min.X, child.Rect.Max.Y), 0);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
