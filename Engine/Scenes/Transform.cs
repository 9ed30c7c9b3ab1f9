namespace Engine.Scenes;

/// <summary>An object's place in the tree of the scene and in space.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Matrix4x4 _localToWorld;
    private Quaternion _worldRotation;
    private bool _stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised when the world placement changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>How long the object's own axes are in the world.</summary>
    public Vector3 WorldScale => new(LocalToWorld.X.Length(), LocalToWorld.Y.Length(), LocalToWorld.Z.Length());

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>The place among its siblings; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?._children ?? Stage.RootList;

    /// <summary>Moves under another parent, as its last child, keeping either the world or the local placement.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object.Name} cannot be moved under itself");
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent);
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            var now = WorldScale;
            if (now.X * now.Y * now.Z > 0)
                LocalScale *= scale / now;
        }
        Object.RefreshActive();
        foreach (var collider in Object.FindAllInChildren<Collider>())
            collider.Regroup();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public IEnumerable<Transform> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Turns to face a world point. Looking at one's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() != Vector3.Zero)
            Rotation = Quaternion.Look(point - Position);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this transform's space; the origin if it is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
    }

    // A destroyed transform keeps its parent, so code that outlives it by a frame still reads a sensible position.
    internal void Detach() => Siblings.Remove(this);

    private protected void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkStale();
    }

    private protected void Refresh()
    {
        if (!_stale)
            return;
        _stale = false;
        OnRefresh();
        _localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _localToWorld.Translation = LocalPosition;
        _worldRotation = LocalRotation;
        if (Parent == null)
            return;
        _localToWorld *= Parent.LocalToWorld;
        _worldRotation = Parent._worldRotation * LocalRotation;
    }

    private protected virtual void OnRefresh() { }

    private void MarkStale()
    {
        // Whatever lies below a stale transform is stale already.
        if (_stale)
            return;
        _stale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.MarkStale();
    }
}
