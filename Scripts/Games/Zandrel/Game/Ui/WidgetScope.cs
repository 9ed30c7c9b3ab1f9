namespace Games.Zandrel.Game.Ui;

/// <summary>The scope's ring and cross-hairs, which fade in as the view zooms to the level's field of view.</summary>
public sealed class WidgetScope(CanvasGroup canvasGroup, Label labelZoomLevel, float fadeDuration = 0.1f)
    : WidgetGameBase
{
    [Inject]
    private readonly ZandrelSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    // Fades have their own routine, so that one can be stopped without touching the view's other work.
    [Inject]
    private readonly TaskAggregator _fade = null!;

    private bool _isActive;
    private float _defaultFov;

    private VirtualCamera Camera => _sceneProvider.PlayerWeapon.Camera;

    public void BuildView()
    {
        (canvasGroup.Alpha, canvasGroup.IsInteractable, canvasGroup.CatchesPointer) = (0, false, false);
        _defaultFov = Camera.FieldOfView;
    }

    public void ActivateScope(bool activate)
    {
        if (activate == _isActive)
            return;
        _fade.Cancel();
        _isActive = activate;
        var zoom = _rootStateController.Progress.LevelDef.Zoom;
        if (activate)
            labelZoomLevel.Text = zoom.ZoomName;
        var endFov = activate ? zoom.CameraFov : _defaultFov;
        _fade.LaunchTask(FadeAsync, activate, endFov);
    }

    protected override void CustomTerminate()
    {
        _fade.Terminate();
        base.CustomTerminate();
    }

    /// <summary>From wherever the last fade left off, so that quick taps never jump.</summary>
    private async Task FadeAsync(bool activate, float endFov, CancellationToken token)
    {
        var (startAlpha, endAlpha) = (canvasGroup.Alpha, activate ? 1f : 0f);
        var startFov = Camera.FieldOfView;
        for (var i = 0f; i < 1; )
        {
            i += Clock.Delta / fadeDuration;
            var share = Scalar.Clamp01(i);
            canvasGroup.Alpha = float.Lerp(startAlpha, endAlpha, share);
            Camera.FieldOfView = float.Lerp(startFov, endFov, share);
            await Wait.NextFrame(token);
        }
        _isActive = activate;
    }
}
