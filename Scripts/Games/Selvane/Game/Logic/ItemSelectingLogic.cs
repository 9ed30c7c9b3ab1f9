namespace Games.Selvane.Game.Logic;

/// <summary>Tells a tap on the odd item from any other tap, and moves on a second after the odd item was found.</summary>
public sealed class ItemSelectingLogic : BaseLogic
{
    private static readonly TimeSpan ChangeLevelDelay = TimeSpan.FromSeconds(1);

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
        // Every hit is looked at, in no particular order: the odd item counts as found even behind another.
        var hits = PhysicsQuery.RaycastAll(
            _sceneProvider.Camera.ScreenPointToRay(finger.ScreenPosition),
            layerMask: Layers.AllButIgnoreRaycast
        );
        if (hits.Count == 0)
            return;
        var items = _sceneBuildLogic.LevelItems[_levelChangingLogic.CurrentLevel];
        if (hits.Exists(hit => IsPartOf(hit.Collider, items.WrongItem)))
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

    private static bool IsPartOf(Collider collider, SceneObject item) =>
        item.IsActive && collider.Object.IsActive && collider.Transform.IsWithin(item.Transform);
}
