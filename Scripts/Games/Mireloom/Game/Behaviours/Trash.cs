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

/// <summary>A puddle of muck with trash in it, which shrinks as the trash is sucked away.</summary>
public sealed class PuddleBehaviour(
    string trashGroupId,
    int itemsToGenerate,
    VolumeBehaviour volume,
    Transform visual,
    Collider collider,
    GuidComponent guid
) : Component
{
    /// <summary>The physics layer of the puddles' colliders, which the hoover steers round.</summary>
    public const string LayerName = "MarvitDirt_Puddle";

    private readonly List<TrashBehaviour> _trash = [];
    private Vector3[] _offsets = [];

    public string TrashGroupId => trashGroupId;
    public int ItemsToGenerate => itemsToGenerate;
    public VolumeBehaviour Volume => volume;
    public Transform Visual => visual;
    public Collider Collider => collider;
    public GuidComponent Guid => guid;

    public void RegisterTrash(TrashBehaviour trash) => _trash.Add(trash);

    /// <summary>Sets the share of its full size at once; at nothing it is hidden.</summary>
    public void UpdateSizeImmediately(float size)
    {
        var scale = new Vector3(Math.Clamp(size, 0, 1));
        (visual.LocalScale, collider.Transform.LocalScale) = (scale, scale);
        if (size <= 0)
        {
            visual.Object.SetActive(false);
            collider.Object.SetActive(false);
        }
    }

    /// <summary>Contracts towards the sucked item, taking the items that are left along.</summary>
    public void UpdateSize(TrashBehaviour sucked, float size)
    {
        _trash.Remove(sucked);
        Tweens.Kill(this);
        var pivot = sucked.Transform.Position;
        var initialScale = visual.LocalScale;
        var initialOffset = visual.Position - pivot;
        var newScale = new Vector3(Math.Clamp(size, 0, 1));
        var remaining = _trash.ToArray();
        _offsets = [.. remaining.Select(item => item.Transform.Position - pivot)];
        var offsets = _offsets;
        Tweens
            .Value(
                0,
                1,
                0.2f,
                x =>
                {
                    x = Math.Clamp(x, 0, 1);
                    visual.LocalScale = initialScale + (newScale - initialScale) * x;
                    var k = initialScale.X > 0 ? visual.LocalScale.X / initialScale.X : 0;
                    visual.Position = pivot + initialOffset * k;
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
    public void NotifyCannotBeCollected() =>
        visual.ShakePosition(1, new Vector3(0.5f, 0, 0.5f), vibrato: 5).SetId(this);

    protected override void OnDestroy() => Tweens.Kill(this);
}
