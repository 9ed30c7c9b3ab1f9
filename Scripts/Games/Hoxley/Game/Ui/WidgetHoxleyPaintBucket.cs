using Games.Hoxley.Game.Logic.Conveyor;

namespace Games.Hoxley.Game.Ui;

/// <summary>Dips the objects for as long as it is held, anywhere on the screen.</summary>
public sealed class WidgetHoxleyPaintBucket : HoldWidget
{
    [Inject]
    private readonly ConveyorLogic _conveyorLogic = null!;

    public void BuildView() => BuildView(_conveyorLogic.StartObjectsPushingDown, _conveyorLogic.StopObjectsPushingDown);

    protected override void CustomTerminate()
    {
        _conveyorLogic.StopObjectsPushingDown();
        base.CustomTerminate();
    }
}
