namespace Games.Vantrix.Game.Ui;

/// <summary>A button of the strip. Its basket in the scene stands where the button is, however the strip scrolls.</summary>
public sealed class WidgetBasket : WidgetGameBase, IPointerHandler
{
    [Inject]
    private readonly VantrixSceneProvider _sceneProvider = null!;

    private Action? _onItemClicked;
    private SceneObject _basket3d = null!;

    public void BuildView(Action onItemClicked, SceneObject basket3d)
    {
        (_onItemClicked, _basket3d) = (onItemClicked, basket3d);
        TaskAggregator.LaunchEachFrame(FollowButton, fireOnStart: true, timing: FrameTiming.LatePhaseEnd);
    }

    public void OnPointerClick(PointerEvent pointer) => _onItemClicked?.Invoke();

    protected override void CustomTerminate()
    {
        base.CustomTerminate();
        _onItemClicked = null;
    }

    private void FollowButton()
    {
        var ray = _sceneProvider.Camera.ScreenPointToRay(UiRect.WorldRect.Center);
        // A ray that misses the plane gives the world's origin.
        _sceneProvider.PlaneForBaskets.TryHit(ray, out var point);
        if (!_basket3d.IsDestroyed)
            _basket3d.Transform.Position = point;
    }
}
