namespace Engine.Canvases;

/// <summary>
/// The transform of an object on a canvas: a rectangle hung between anchors, which are shares of its parent's
/// rectangle. On a screen canvas its world position is a screen position.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Rect _rect;

    private UiRect(SceneObject owner)
        : base(owner) { }

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point of the rectangle that is positioned, turned about and scaled about, as shares of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger than the space between its anchors the rectangle is.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set => (AnchoredPosition, base.LocalPosition) = (value.XY() - AnchorPoint, new Vector3(0, 0, value.Z));
    }

    /// <summary>The upright box around the rectangle in world space, which on a screen canvas is pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var box = new Bounds(new Vector3(Rect.Min, 0), new Vector3(Rect.Max, 0)).Transformed(LocalToWorld);
            return new Rect(box.Min.XY(), box.Max.XY());
        }
    }

    private Rect ParentRect => (Parent as UiRect)?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Makes a new scene object with a rectangle of 100 by 100 in the middle of its parent.</summary>
    public static UiRect Create(string name, Transform? parent = null) =>
        (UiRect)new SceneObject(name, parent, owner => new UiRect(owner)).Transform;

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public UiRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -new Vector2(left + right, top + bottom));
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * Pivot;
        return this;
    }

    /// <summary>Takes a fixed size, with its pivot at an offset from one anchor point of the parent.</summary>
    public UiRect Place(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta) = (anchor, anchor, offset, size);
        return this;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        InverseTransformPoint(new Vector3(screenPoint, Position.Z)).XY();

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        LocalToWorld.GetDeterminant() != 0 && Rect.Contains(ScreenToLocal(screenPoint));

    private protected override void OnRefresh()
    {
        var size = AnchorSpan + SizeDelta;
        _rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
    }
}

/// <summary>The usual anchor points and pivots.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
