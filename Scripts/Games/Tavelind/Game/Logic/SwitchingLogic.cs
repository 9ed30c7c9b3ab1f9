/*
 * Runs a level step by step. Start launches MoveToSpillingAsync, which builds the jar and pack,
 * brings them in and sets Spilling; ItemReleasingLogic hears that, pours, and calls Continue.
 * ContinueAsync then shelves the jar and either begins the next step or raises OnLevelCompleted,
 * after which LevelChangingLogic calls Start again. The other logics read the current pack, step
 * and mode from here.
 */
namespace Games.Tavelind.Game.Logic;

/// <summary>
/// The step machine: brings each step's jar and pack to the pouring place and opens them, and when the pour is over
/// closes the jar and sends it to the shelf. The level it plays is read once, when it starts.
/// </summary>
public sealed class SwitchingLogic : BaseLogic
{
    /// <summary>
    /// Also the trigger name that Pack.Build gives its animator, so both sides stay in step.
    /// </summary>
    public const string Open = "Open";
    public const string Close = "Close";
    private const float MoveSeconds = 1;
    private const int ShelfPriority = 100;

    [Inject]
    private readonly TavelindSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    private Mode _currentMode = Mode.Shelf;

    public GameEvent<Mode> OnModeChanged { get; } = new();
    public GameEvent OnStepCompleted { get; } = new();
    public GameEvent OnLevelCompleted { get; } = new();

    public Mode CurrentMode
    {
        get => _currentMode;
        private set
        {
            // Stored before the event, so a listener that reads CurrentMode sees the new value.
            _currentMode = value;
            OnModeChanged.Invoke(value);
        }
    }

    /// <summary>
    /// Null until a step's objects are built and again once its jar is on the shelf.
    /// </summary>
    public PackBehaviour? CurrentPack { get; private set; }
    public JarBehaviour? CurrentJar { get; private set; }
    public int CurrentStep { get; private set; }

    /// <summary>The level being played, whatever the saved progress has done since it began.</summary>
    public LevelDef Level { get; private set; } = new();

    /// <summary>
    /// Throws for a level without steps. CurrentStep isn't raised after the last step, so the index
    /// stays in range.
    /// </summary>
    public StepDef Step => Level.Steps[CurrentStep];

    public override void Initialize() { }

    /// <summary>Begins the level that the saved progress points at, from its first step.</summary>
    public void Start()
    {
        Level = _rootStateController.Progress.LevelDef;
        CurrentStep = 0;
        CurrentMode = Mode.TransitionToSpilling;
        TaskAggregator.LaunchTask(MoveToSpillingAsync);
    }

    /// <summary>Ends the step, once the pack is empty.</summary>
    public void Continue()
    {
        // Set before the task starts, so dragging and tilting stop at once.
        CurrentMode = Mode.TransitionToShelf;
        TaskAggregator.LaunchTask(ContinueAsync);
    }

    public async Task MoveToSpillingAsync(CancellationToken token)
    {
        // Undoes the priority that the previous level's last step gave the shelf camera.
        _sceneProvider.ShelfCamera.Priority = 0;
        (CurrentJar, CurrentPack) = _sceneBuildLogic.BuildJarAndPack(Step);
        // Spilling waits for both, so no food is made before pack and jar are open.
        await Task.WhenAll(MovePackToSpillingAsync(token), MoveJarToSpillingAsync(token));
        CurrentMode = Mode.Spilling;
    }

    public async Task MovePackToSpillingAsync(CancellationToken token)
    {
        var pack = CurrentPack!;
        pack.Object.SetLayerRecursively(Layers.Default);
        var place = _sceneBuildLogic.GetCorrectedPositionForPack(Step, _sceneProvider.PivotPackSpilling.Position);
        await Move(pack.Transform, place, token);
        await OpenAsync(pack.Animator, token);
    }

    public async Task MoveJarToSpillingAsync(CancellationToken token)
    {
        var jar = CurrentJar!;
        await Move(jar.Body.Transform, _sceneProvider.PivotJarSpilling.Position, token);
        await OpenAsync(jar.Animator, token);
        jar.CollectItemsForReparent = true;
    }

    public async Task ContinueAsync(CancellationToken token)
    {
        // With three steps, CurrentStep 2 is the last, as 2 + 1 = 3.
        var last = CurrentStep + 1 == Level.Steps.Count;
        if (last)
            _sceneProvider.ShelfCamera.Priority = ShelfPriority;
        await MoveToShelfAsync(token);
        if (last)
        {
            OnStepCompleted.Invoke();
            OnLevelCompleted.Invoke();
            return;
        }
        // Raised only after the shelf move, which still reads the old step's ShelfPivotIndex, and
        // before the event, so listeners see the new step.
        CurrentStep++;
        OnStepCompleted.Invoke();
        // The mode stays Shelf during this approach; only Start sets TransitionToSpilling.
        await MoveToSpillingAsync(token);
    }

    public async Task MoveToShelfAsync(CancellationToken token)
    {
        await Task.WhenAll(MovePackToShelfAsync(token), MoveJarToShelfAsync(token));
        CurrentMode = Mode.Shelf;
        (CurrentJar, CurrentPack) = (null, null);
    }

    public async Task MovePackToShelfAsync(CancellationToken token)
    {
        var pack = CurrentPack!;
        await Move(pack.Transform, _sceneProvider.PivotPackBirth.Position, token);
        // Food is created as a child of the pack, so what is left is detached first, or it would
        // be destroyed with the pack while still listed in GoItems.
        foreach (var item in pack.Object.FindAllInChildren<ItemBehaviour>())
            item.Transform.SetParent(null);
        pack.Object.Destroy();
    }

    public async Task MoveJarToShelfAsync(CancellationToken token)
    {
        var jar = CurrentJar!;
        jar.Animator.SetTrigger(Close);
        await Wait.NextFrame(token);
        await Wait.Until(() => jar.Animator.NormalizedTime >= 0.99f, token);
        jar.CollectItemsForReparent = false;
        jar.RemovePhysicsFromItems();
        await Wait.NextFrame(token);
        jar.ReparentItems();
        await Wait.NextFrame(token);
        var target = _sceneProvider.PivotShelfJarPlaces[Step.ShelfPivotIndex].Position;
        var body = jar.Body.Transform;
        // Straight up or down to the shelf's height first, then across: from (0, 0, 0) to (2, 3,
        // 1) by way of (0, 3, 0).
        await Move(body, body.Position with { Y = target.Y }, token);
        await Move(body, target, token);
    }

    public override void Terminate()
    {
        TaskAggregator.Terminate();
        // Finds the tweens by the id that Move gives them.
        Tweens.Kill(this);
        SubscribeAggregator.ClearSubscriptions();
    }

    private async Task Move(Transform thing, Vector3 to, CancellationToken token) =>
        await thing.TweenPosition(to, MoveSeconds).SetEase(Ease.OutQuad).SetId(this).WaitAsync(token);

    private static async Task OpenAsync(Animator animator, CancellationToken token)
    {
        animator.SetTrigger(Open);
        // Gives the trigger a frame to take effect; otherwise the time of a state already played
        // out could end the wait at once.
        await Wait.NextFrame(token);
        await Wait.Until(() => animator.NormalizedTime >= 0.99f, token);
    }
}
