using Games.Vantrix.Definitions.Stages;
using Games.Vantrix.Game.Analytics;

namespace Games.Vantrix.Game.Logic;

/// <summary>
/// Builds a stage, and leads on from a full box: down the box road to the next box of the tower, or down the stage
/// road through the win dialog to a new tower. While a road runs, another request is ignored, so that one full box
/// pays once and the tower rises once. The console's saved-state commands move the progress under the box that
/// stands: that box is played from the level it was built for, and the next road builds the tower the progress asks
/// for where the standing one has no box for it.
/// </summary>
public sealed class LevelChangingLogic : BaseLogic
{
    public const string CloseFromLeft = nameof(CloseFromLeft);
    public const string CloseFromRight = nameof(CloseFromRight);
    public const string ParticlesLunchboxClosing = nameof(ParticlesLunchboxClosing);
    private const float RiseSeconds = 0.4f;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly BasketsLogic _basketsLogic = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly UiManager _uiManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    public GameEvent OnLunchBoxClosed { get; } = new();
    public GameEvent OnLevelChanged { get; } = new();

    /// <summary>The stage that stands in the scene.</summary>
    public StageDef Stage { get; private set; } = new();

    /// <summary>The level of <see cref="Stage"/> whose box is being filled.</summary>
    public int Level { get; private set; }

    public LevelDef CurrentLevel => Stage.Levels[Level];

    public bool IsChanging { get; private set; }

    public override void Initialize() => BuildStage();

    public void BuildStage()
    {
        var progress = _rootStateController.Progress;
        (Stage, Level) = (progress.GetCurrentStage(), progress.Level);
        _basketsLogic.BuildBaskets(CurrentLevel);
        _sceneBuildLogic.BuildBaskets(CurrentLevel);
        OnLevelChanged.Invoke();
        _sceneBuildLogic.BuildStage(Stage, Level);
    }

    public bool CanChangeLevel() => _rootStateController.Progress.CanChangeLevel();

    public void ChangeLevel() => StartRoad(ChangeLevelAnimationAsync);

    public void ChangeStage() => StartRoad(ChangeStageAnimationAsync);

    public override void Terminate()
    {
        TaskAggregator.Terminate();
        Tweens.Kill(this);
        SubscribeAggregator.ClearSubscriptions();
    }

    private void StartRoad(Func<CancellationToken, Task> road)
    {
        if (IsChanging)
            return;
        IsChanging = true;
        TaskAggregator.LaunchTask(road);
    }

    private async Task ChangeLevelAnimationAsync(CancellationToken token)
    {
        var progress = _rootStateController.Progress;
        var (stage, virtualStage, level) = (progress.Stage, progress.VirtualStage, progress.Level);
        var height = _defs.LunchBoxes.LunchBoxHeight;

        var box = _sceneBuildLogic.LunchBoxes[Level]!;
        box.Top.SetActive(true);
        var lid = box.Top.FindInChildren<Animator>()!;
        lid.SetTrigger(Level % 2 == 1 ? CloseFromRight : CloseFromLeft);
        await Wait.NextFrame(token);
        await Wait.Until(() => lid.NormalizedTime >= 0.75f, token);
        _feedbackLogic.NotifyBoxCompleted();
        var at = box.Box.Transform.Position + new Vector3(0, 2 * height, -2 * height);
        var particles = ResourceManager
            .LoadResourcePreloaded<Template>(ParticlesLunchboxClosing)
            .Instantiate(at, Quaternion.Identity);
        await Wait.Until(() => lid.NormalizedTime >= 1, token);

        OnLunchBoxClosed.Invoke();
        await MaterialBuildLogic.BuildTweenAlphaToZero(box.Material).SetEase(Ease.OutQuad).SetId(this).WaitAsync(token);
        box.Box.SetActive(false);
        box.Top.SetActive(false);
        var tower = _sceneBuildLogic.LunchBoxTower!.Transform;
        await tower
            .TweenLocalPosition(tower.LocalPosition + new Vector3(0, height, 0), RiseSeconds)
            .SetEase(Ease.OutBack)
            .SetId(this)
            .WaitAsync(token);
        particles.FindAllInChildren<ParticleSystem>().ForEach(system => system.Stop());

        _commandExecutor.ExecuteChangeLevelCommand();
        if (!_rootStateController.Tutorial.IsSelectAndPlaceTutorialCompleted)
            _commandExecutor.ExecuteCompleteSelectAndPlaceTutorialCommand();
        if (progress.GetCurrentStage() == Stage && progress.Level == Level + 1)
        {
            Level++;
            _basketsLogic.BuildBaskets(CurrentLevel);
            _sceneBuildLogic.BuildBaskets(CurrentLevel);
            OnLevelChanged.Invoke();
        }
        else
            BuildStage();
        _analyticsEventManager.SendCompleteLevel(stage, virtualStage, level);
        IsChanging = false;

        await Wait.Seconds(5, token);
        particles.Destroy();
    }

    private async Task ChangeStageAnimationAsync(CancellationToken token)
    {
        var continuePressed = false;
        await Wait.Seconds(0.002, token);
        var progress = _rootStateController.Progress;
        var (stage, virtualStage, level) = (progress.Stage, progress.VirtualStage, progress.Level);
        var reward = progress.GetCurrentLevel().Reward;
        _analyticsEventManager.SendCompleteLevel(stage, virtualStage, level);
        _commandExecutor.ExecuteChangeStageCommand();
        _uiManager.CreateDialogWin(
            Options.PopupNotCloseable,
            () => continuePressed = true,
            reward,
            stage,
            virtualStage
        );
        await Wait.Until(() => continuePressed, token);
        OnLunchBoxClosed.Invoke();
        BuildStage();
        IsChanging = false;
    }
}
