namespace Games.Mireloom.Game.Behaviours;

/// <summary>A piece of trash. It falls into place when the location loads, and then never moves by physics again.</summary>
public sealed class TrashBehaviour : Component
{
    public void RemoveRigidbody() => Object.Find<RigidBody>()?.Destroy();

    public void RemoveColliders()
    {
        foreach (var collider in Object.FindAllInChildren<Collider>())
            collider.Destroy();
    }
}

/// <summary>Gives an authored object an id that stays the same from run to run.</summary>
public sealed class GuidComponent(Guid guid) : Component
{
    public Guid GetGuid() => guid;
}

/// <summary>
/// A puddle of muck with trash in it, which shrinks as the trash is sucked away. Its template brings the look, the
/// collider and the volume; the scene that places it authors its group, its count and, beside it, its lasting id.
/// </summary>
public sealed class PuddleBehaviour(
    Transform transformVisual,
    Collider collider,
    VolumeBehaviour volumeBehaviour,
    float puddleWeight
) : Component
{
    /// <summary>The physics layer of the puddles' colliders, which the hoover steers round.</summary>
    public const string LayerName = "MarvitDirt_Puddle";

    private readonly List<TrashBehaviour> _trash = [];
    private GuidComponent? _guid;
    private Tween? _shake;
    private Vector3 _placeBeforeShaking;

    public string TrashGroupId { get; private set; } = "";
    public int ItemsToGenerate { get; private set; }

    /// <summary>Where its items spawn.</summary>
    public VolumeBehaviour VolumeBehaviour => volumeBehaviour;

    /// <summary>Authored with the template; nothing reads it.</summary>
    public float PuddleWeight => puddleWeight;

    /// <summary>The puddle object's id, the same in every run, by which its progress is saved.</summary>
    public GuidComponent Guid => _guid ??= Object.Get<GuidComponent>();

    /// <summary>The collider that the hoover keeps clear of.</summary>
    public Collider Collider => collider;

    /// <summary>What the scene gives each puddle it places: the trash group it is filled with, and how many items.</summary>
    public void Author(string trashGroupId, int itemsToGenerate) =>
        (TrashGroupId, ItemsToGenerate) = (trashGroupId, itemsToGenerate);

    public void RegisterTrash(TrashBehaviour trash) => _trash.Add(trash);

    /// <summary>Sets the share of its full size at once; at nothing it is hidden.</summary>
    public void UpdateSizeImmediately(float size)
    {
        var scale = new Vector3(Math.Clamp(size, 0, 1));
        (transformVisual.LocalScale, collider.Transform.LocalScale) = (scale, scale);
        if (size <= 0)
        {
            transformVisual.Object.SetActive(false);
            collider.Object.SetActive(false);
        }
    }

    /// <summary>Contracts towards the sucked item, taking the items that are left along.</summary>
    public void UpdateSize(TrashBehaviour sucked, float size)
    {
        _trash.Remove(sucked);
        StopShaking();
        Tweens.Kill(this);
        var pivot = sucked.Transform.Position;
        var initialScale = transformVisual.LocalScale;
        var initialOffset = transformVisual.Position - pivot;
        var newScale = new Vector3(Math.Clamp(size, 0, 1));
        var remaining = _trash.ToArray();
        // Held by the tween alone, and let go with it.
        var offsets = remaining.Select(item => item.Transform.Position - pivot).ToArray();
        Tweens
            .Value(
                0,
                1,
                0.2f,
                x =>
                {
                    x = Math.Clamp(x, 0, 1);
                    transformVisual.LocalScale = initialScale + (newScale - initialScale) * x;
                    var k = initialScale.X > 0 ? transformVisual.LocalScale.X / initialScale.X : 0;
                    transformVisual.Position = pivot + initialOffset * k;
                    for (var i = 0; i < remaining.Length; i++)
                        if (!remaining[i].IsDestroyed)
                            remaining[i].Transform.Position = pivot + offsets[i] * k;
                }
            )
            .SetEase(Ease.OutQuad)
            .SetId(this);
        if (size > 0)
            collider.Transform.LocalScale = newScale;
        else
            collider.Object.SetActive(false);
    }

    /// <summary>Shakes, to say that the hoover cannot take this trash now.</summary>
    public void NotifyCannotBeCollected()
    {
        // Shakes that overlap add up and end where they began; the last one started is the last to end.
        if (_shake is not { IsActive: true })
            _placeBeforeShaking = transformVisual.LocalPosition;
        _shake = transformVisual.ShakePosition(1, new Vector3(0.5f, 0, 0.5f), vibrato: 5).SetId(this);
    }

    /// <summary>A shake cut off midway would leave the puddle shifted away from its trash.</summary>
    private void StopShaking()
    {
        if (_shake is not { IsActive: true })
            return;
        Tweens.Kill(this);
        transformVisual.LocalPosition = _placeBeforeShaking;
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
