/*
 * Runs scripted tutorial lines step by step and fills the time between them with soft hints.
 * Initialize starts the location's own line if it names one, listens to the trigger volumes,
 * builds the hints from their definitions and launches the loop that polls them each frame.
 * ProcessTutorialAsync either marks a line completed through a skip condition or awaits its steps
 * in order and then marks it. Two fields arbitrate: _hardInProgress holds back triggers and hints
 * while a line runs, and _softProcessorInProgress keeps hints to one at a time until the finish
 * callback clears it.
 */
namespace Games.Mireloom.Game.LogicScene.Tutorial;

/// <summary>A step of a line, made from its definition.</summary>
public interface ITutorialStepProcessor
{
    Task ProcessAsync(CancellationToken token);
}

/// <summary>A condition that marks a line completed without running it.</summary>
public interface ITutorialSkipProcessor
{
    bool IsRequiredToSkip { get; }
}

/// <summary>A hint that runs while no line does.</summary>
public interface ITutorialSoftProcessor
{
    bool CanStart { get; }
    void Terminate();
    void Start();
    void ForceFinish();
}

/// <summary>Runs one tutorial line at a time, started by the location or by trigger volumes, and the soft hints between.</summary>
public sealed class TutorialsLogic : BaseLogic
{
    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly TutorialArrowLogic _tutorialArrowLogic = null!;

    [Inject]
    private readonly HooversLogic _hooversLogic = null!;

    private readonly List<ITutorialSoftProcessor> _tutorialSoftProcessors = [];
    /// <summary>
    /// True from the first step of a line until it is recorded as completed, and left true by
    /// Cheat_SkipTutorial.
    /// </summary>
    private bool _hardInProgress;
    private ITutorialSoftProcessor? _softProcessorInProgress;

    public bool HardInProgress => _hardInProgress;

    public override void Initialize()
    {
        // A null or empty id means the location has no line of its own, and nothing is launched.
        if (_rootStateController.Progress.LocationController.Tutorial is { Length: > 0 } line)
            TaskAggregator.LaunchTask(token => ProcessTutorialAsync(line, token));
        foreach (var trigger in _sceneProvider.TutorialTriggers)
            SubscribeAggregator.ListenGameEvent(
                trigger.Trigger.OnEnter,
                collider =>
                {
                    // Checked at the moment of entry, so a trigger entered during another line is
                    // dropped, not queued; the hoover has to enter it again.
                    if (
                        _hooversLogic.CheckIsMainCharacter(collider)
                        && !_rootStateController.Tutorials.IsTutorialCompleted(trigger.TutorialLineId)
                        && !_hardInProgress
                    )
                        TaskAggregator.LaunchTask(token => ProcessTutorialAsync(trigger.TutorialLineId, token));
                }
            );
        foreach (var soft in _defs.Tutorial.Softs.Softs)
            _tutorialSoftProcessors.Add(
                TutorialDefToProcessorConverter.GetTutorialSoftProcessor(HandleSoftTutorialFinished, soft)
            );
        TaskAggregator.LaunchTask(InfiniteTryingToLaunchSoftTutorialAsync);
    }

    public override void Terminate()
    {
        base.Terminate();
        // Reaches every hint built in Initialize, whether or not it was ever started.
        _tutorialSoftProcessors.ForEach(soft => soft.Terminate());
    }

    /// <summary>
    /// Stops the running line, unfinished, and the loop that starts hints, so nothing else starts in this scene; a
    /// hint already under way runs on by itself.
    /// </summary>
    public void Cheat_SkipTutorial()
    {
        TaskAggregator.Cancel();
        // Cancelling the tasks does not remove the trigger subscriptions; the raised flag is what
        // makes their handlers do nothing from here on.
        _hardInProgress = true;
        _tutorialArrowLogic.HideArrow();
    }

    /// <summary>
    /// Does not look at _hardInProgress itself, so a caller has to make sure that no other line is
    /// running, as the trigger handler does.
    /// </summary>
    public async Task ProcessTutorialAsync(string lineId, CancellationToken token)
    {
        var tutorials = _rootStateController.Tutorials;
        if (tutorials.IsTutorialCompleted(lineId))
            return;
        var line = _defs.Tutorial.Lines.TutorialLines[lineId];
        // One satisfied condition is enough. This comes before the hint is stopped and the flag
        // raised, so a skipped line leaves a running hint undisturbed.
        foreach (var skip in line.Skips)
            if (TutorialDefToProcessorConverter.GetTutorialSkipProcessor(skip).IsRequiredToSkip)
            {
                _commandExecutor.ExecuteSetTutorialCompletedCommand(lineId);
                return;
            }
        _softProcessorInProgress?.ForceFinish();
        _hardInProgress = true;
        foreach (var step in line.Steps)
        {
            // Each processor is made only when its turn comes, after the step before it has
            // finished.
            var processor = TutorialDefToProcessorConverter.GetTutorialStepProcessor(step);
            await processor.ProcessAsync(token);
        }
        // Completion is recorded before the flag drops, so a trigger for this same line finds it
        // completed once lines may start again.
        _commandExecutor.ExecuteSetTutorialCompletedCommand(lineId);
        _hardInProgress = false;
    }

    private async Task InfiniteTryingToLaunchSoftTutorialAsync(CancellationToken token)
    {
        while (true)
        {
            // Waiting first gives every pass, including those that continue below, a frame of its
            // own; without it the loop would spin without yielding. The loop has no exit of its
            // own and relies on the token to end it here.
            await Wait.NextFrame(token);
            if (_hardInProgress || _softProcessorInProgress != null)
                continue;
            // List order is priority: if the second and third hints can both start, the second
            // does.
            if (_tutorialSoftProcessors.FirstOrDefault(soft => soft.CanStart) is { } next)
            {
                // Set before Start, so that a hint which finishes inside Start has its callback
                // clear the field and is not then recorded as running.
                _softProcessorInProgress = next;
                next.Start();
            }
        }
    }

    private void HandleSoftTutorialFinished() => _softProcessorInProgress = null;
}
