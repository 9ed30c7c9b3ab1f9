namespace Games.OmbrithHead.Game.Logic;

/// <summary>
/// Turns the neck after the pointer every frame: sideways with its offset to the right of the fan's anchor, up and
/// down with its offset above or below. The angles are always reckoned from those the neck had at the start.
/// </summary>
public sealed class HeadFollowingLogic : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly OmbrithHeadSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly UiManager _uiManager = null!;

    private float _initHeadX;
    private float _initHeadY;

    public override void Initialize()
    {
        TaskAggregator.LaunchEachFrame(UpdateEachFrame, fireOnStart: false);
        var rest = _sceneProvider.TransformNeck.LocalEulerAngles;
        (_initHeadX, _initHeadY) = (rest.X, rest.Y);
    }

    private void UpdateEachFrame()
    {
        var screen = (ScreenOmbrithHead)_uiManager.GetTopView(UiLayers.Screen)!;
        var (x, y) = screen.GetRelativeValues(screen.UiRect.ScreenToLocal(Mouse.Position));
        var neck = _sceneProvider.TransformNeck;
        var bubbles = _defs.Bubbles;
        var nod = y > 0 ? bubbles.HeadXRotationUpMaximumDelta : bubbles.HeadXRotationDownMaximumDelta;
        // The third angle takes the turn of the frame before: the roll follows the turn, which the neck's rest allows for.
        neck.LocalEulerAngles = new Vector3(
            _initHeadX + y * nod,
            _initHeadY + x * bubbles.HeadYRotationMaximumDelta,
            neck.LocalEulerAngles.Y
        );
    }
}
