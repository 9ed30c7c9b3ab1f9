/*
 * Shows the current wave's target picture and swaps the control beneath it whenever ConveyorLogic
 * announces a wave. BuildView subscribes to that event, and HandleWaveStarted does the rest.
 */
using Games.Hoxley.Game.Logic.Conveyor;

namespace Games.Hoxley.Game.Ui;

/// <summary>The wave's target picture and its one control.</summary>
public sealed class ScreenHoxley(Image imageWaveTarget, Transform pivotWaveContainer) : ScreenBase
{
    [Inject]
    private readonly ConveyorLogic _conveyorLogic = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    private WidgetGameBase? _widgetCurrentlyActive;

    public void BuildView() => SubscribeAggregator.ListenGameEvent(_conveyorLogic.OnWaveStarted, HandleWaveStarted);

    protected override void CustomTerminate()
    {
        _widgetCurrentlyActive = null;
        base.CustomTerminate();
    }

    private void HandleWaveStarted(ConveyorWaveDef conveyorWaveDef)
    {
        imageWaveTarget.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(conveyorWaveDef.Target);
        // The old control goes first, so two never share the container. Removal happens even when
        // the next wave is of the same kind, because a pipe widget is built for its own wave's
        // colours.
        if (_widgetCurrentlyActive != null)
            RemoveInnerView(_widgetCurrentlyActive);
        // The final wave has no control, so null leaves nothing to remove later.
        _widgetCurrentlyActive = conveyorWaveDef switch
        {
            ConveyorBucketWaveDef => UiManager.CreateWidgetHoxleyPaintBucket(this, pivotWaveContainer),
            ConveyorPipeWaveDef pipe => UiManager.CreateWidgetHoxleyColorsRotator(this, pivotWaveContainer, pipe),
            ConveyorFinalWaveDef => null,
            _ => throw new ArgumentOutOfRangeException(nameof(conveyorWaveDef)),
        };
    }
}
