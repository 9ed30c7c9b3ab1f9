/*
 * Drives the game from a single task that walks through the waves in the definitions. For each
 * wave it creates a ConveyorMode, switches the equipment over, announces the wave and then waits
 * until the mode has sent its objects. The screen listens to OnWaveStarted, and the player's push
 * is passed on to the current mode.
 */
namespace Games.Hoxley.Game.Logic.Conveyor;

/// <summary>Plays the waves one after another, changing the equipment between waves of different kinds.</summary>
public sealed class ConveyorLogic : BaseLogic
{
    [Inject]
    private readonly HoxleySceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    /// <summary>
    /// Null until the first wave starts. During a switch it still holds the mode of the wave
    /// before.
    /// </summary>
    private ConveyorMode? _conveyorMode;

    public GameEvent<ConveyorWaveDef> OnWaveStarted { get; } = new();

    /// <summary>Where each piece of equipment stands while it is in use.</summary>
    internal Dictionary<SceneObject, Vector3> Places { get; } = [];

    public override void Initialize()
    {
        SceneObject[] equipment =
        [
            _sceneProvider.BehaviourPaintBucket.Object,
            _sceneProvider.GoPaintTap,
            _sceneProvider.GoYarrowind,
            _sceneProvider.GoFinalPostament,
        ];
        // The places are noted before anything moves; MoveInItem looks them up, so equipment left
        // out of this list would throw there.
        foreach (var item in equipment)
        {
            Places[item] = item.Transform.Position;
            item.SetActive(false);
        }
        TaskAggregator.LaunchTask(PlayWavesAsync);
    }

    /// <summary>
    /// In a pipe or final wave, or before the first wave, the cast gives null and the push is
    /// ignored.
    /// </summary>
    public void StartObjectsPushingDown() => (_conveyorMode as ConveyorBucketMode)?.UpdatePushingDown(true);

    public void StopObjectsPushingDown() => (_conveyorMode as ConveyorBucketMode)?.UpdatePushingDown(false);

    private async Task PlayWavesAsync(CancellationToken token)
    {
        foreach (var wave in _defs.Conveyor.Waves)
        {
            var mode = CreateConveyorMode(wave);
            // SwitchToAsync compares the new mode with the old one in _conveyorMode, so the field
            // may change only after it returns.
            await SwitchToAsync(mode, token);
            OnWaveStarted.Invoke(wave);
            _conveyorMode = mode;
            await mode.MoveConveyorAsync(token);
        }
    }

    private async Task SwitchToAsync(ConveyorMode mode, CancellationToken token)
    {
        if (_conveyorMode != null)
        {
            await Wait.For(_defs.Conveyor.DelayBeforeDeactivateWave, token);
            // For waves bucket, bucket, pipe, the first is activated, the second only continues,
            // and the third deactivates the second's mode and activates its own. A mode may
            // therefore be deactivated without ever having been activated itself, so Deactivate
            // must rely on the shared equipment alone.
            if (_conveyorMode.GetType() == mode.GetType())
            {
                mode.ContinueWithSameTypeWave();
                return;
            }
            _conveyorMode.Deactivate();
            await Wait.For(_defs.Conveyor.DelayBeforeActivateWave, token);
        }
        mode.Activate();
    }

    private ConveyorMode CreateConveyorMode(ConveyorWaveDef conveyorWaveDef) =>
        conveyorWaveDef switch
        {
            ConveyorBucketWaveDef bucket => new ConveyorBucketMode(this, bucket),
            ConveyorPipeWaveDef pipe => new ConveyorPipeMode(this, pipe),
            ConveyorFinalWaveDef => new ConveyorFinalMode(this),
            _ => throw new ArgumentOutOfRangeException(nameof(conveyorWaveDef)),
        };
}
