/*
 * Runs one pipe wave: lowers the pipes from above, raises the belt from below and lets
 * PipePaintLogic react to drops while objects travel.
 */
namespace Games.Hoxley.Game.Logic.Conveyor;

/// <summary>The objects ride the belt under the pipes.</summary>
public sealed class ConveyorPipeMode(ConveyorLogic owner, ConveyorPipeWaveDef pipeWaveDef) : ConveyorMode(owner)
{
    private static readonly Vector3 AboveTheScreen = new(0, 2, 0);

    [Inject]
    private readonly PipePaintLogic _pipePaintLogic = null!;

    public override void Activate()
    {
        MoveInItem(SceneProvider.GoPaintTap, AboveTheScreen);
        MoveInItem(SceneProvider.GoYarrowind, UnderTheFloor);
        _pipePaintLogic.Activate();
    }

    public override void Deactivate()
    {
        MoveOutItem(SceneProvider.GoPaintTap, AboveTheScreen);
        MoveOutItem(SceneProvider.GoYarrowind, UnderTheFloor);
        _pipePaintLogic.Deactivate();
    }

    /// <summary>
    /// Pipes, belt and painting are all still in use, and the new wave's definition reaches each
    /// object through MoveConveyorAsync.
    /// </summary>
    public override void ContinueWithSameTypeWave() { }

    public override Task MoveConveyorAsync(CancellationToken token) =>
        SendObjectsAsync(target => target.PrepareForPipeWave(pipeWaveDef), token);
}
