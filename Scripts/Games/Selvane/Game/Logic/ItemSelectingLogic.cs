namespace Games.Selvane.Game.Logic;

/// <summary>Tells a tap on the odd item from any other tap, and moves on a second after the odd item was found.</summary>
public sealed class ItemSelectingLogic : BaseLogic
{
    private static readonly TimeSpan ChangeLevelDelay = TimeSpan.FromSeconds(1);

    // A tap looks at the nearest few colliders on its ray only, in a list kept between taps.
    private const int MaxHits = 8;
    private readonly List<RayHit> _hits = [];

    [Inject]
    private readonly SelvaneSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly LevelChangingLogic _levelChangingLogic = null!;

    private int _consecutiveSelections;

    /// <summary>The odd item was found; the argument is how many were found in a row before it.</summary>
    public GameEvent<int> OnWrongItemSelected { get; } = new();
    public GameEvent OnNormalItemSelected { get; } = new();

    public override void Initialize() => SubscribeAggregator.ListenFingerDown(HandleFingerDown);

    private void HandleFingerDown(Finger finger)
    {
        if (finger.StartedOverUi)
            return;
        PhysicsQuery.RaycastAll(
            _sceneProvider.Camera.ScreenPointToRay(finger.ScreenPosition),
            _hits,
            layerMask: Layers.AllButIgnoreRaycast
        );
        var count = Math.Min(_hits.Count, MaxHits);
        if (count == 0)
            return;
        // Any kept hit will do: the odd item counts as found also behind another item.
        var items = _sceneBuildLogic.LevelItems[_levelChangingLogic.CurrentLevel];
        if (IsAmongHits(items.WrongItem, count))
            HandleFound(items);
        else
        {
            _consecutiveSelections = 0;
            OnNormalItemSelected.Invoke();
        }
    }

    private void HandleFound(LevelItems items)
    {
        items.WrongItem.SetActive(false);
        items.Items[0].SetActive(true);
        OnWrongItemSelected.Invoke(_consecutiveSelections++);
        TaskAggregator.LaunchAfterDelay(_levelChangingLogic.ChangeLevel, ChangeLevelDelay);
    }

    private bool IsAmongHits(SceneObject item, int count)
    {
        for (var i = 0; i < count; i++)
            if (IsPartOf(_hits[i].Collider, item))
                return true;
        return false;
    }

    private static bool IsPartOf(Collider collider, SceneObject item) =>
        item.IsActive && collider.Object.IsActive && collider.Transform.IsWithin(item.Transform);
}
