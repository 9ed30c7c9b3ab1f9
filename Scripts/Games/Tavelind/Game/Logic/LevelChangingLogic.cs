using GameFrame.Analytics;

namespace Games.Tavelind.Game.Logic;

/// <summary>Starts the level flow, and leads from a filled shelf through the win dialog to the next level.</summary>
public sealed class LevelChangingLogic : BaseLogic
{
    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly UiManager _uiManager = null!;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly SwitchingLogic _switchingLogic = null!;

    public override void Initialize()
    {
        if (_rootStateController.PrivacyPolicy.IsPrivacyPolicyConfirmed)
            Start();
        SubscribeAggregator.ListenGameEvent(_switchingLogic.OnLevelCompleted, ChangeLevel);
    }

    public void Start()
    {
        _uiManager.CreateDialogTavelindSoftTutorial(Options.Tutorial);
        _switchingLogic.Start();
    }

    /// <summary>Nothing calls it: the privacy dialog's closing starts the flow.</summary>
    public void StartFromPrivacyPolicy() => Start();

    public void ChangeLevel() => TaskAggregator.LaunchTask(ChangeLevelAsync);

    public async Task ChangeLevelAsync(CancellationToken token)
    {
        var progress = _rootStateController.Progress;
        var (level, virtualLevel) = (progress.Level, progress.VirtualLevel);
        _commandExecutor.ExecuteChangeLevelCommand();
        _analyticsEventManager.SendCompleteLevel(level, virtualLevel);
        var continued = new ContinueFlag();
        _uiManager.CreateDialogTavelindWin(Options.PopupNotCloseable, continued.Set, level, virtualLevel);
        await Wait.Until(() => continued.IsSet, token);
        _sceneBuildLogic.DestroyAllObjects();
        _switchingLogic.Start();
    }

    /// <summary>Shared with the win dialog, which sets it when Continue is pressed.</summary>
    private sealed class ContinueFlag
    {
        public bool IsSet { get; private set; }

        public void Set() => IsSet = true;
    }
}
