/*
 * Moves the view of a location in two separate ways. PrimaryCameraLogic slides the hoover's place
 * on the screen when a dialog opens or closes. SecondaryCameraLogic shows a series of points by
 * handing the view back and forth between two virtual cameras through their priorities, so one
 * holds the old point while the other takes the next.
 */
namespace Games.Mireloom.Game.LogicScene.Camera;

/// <summary>Frames the hoover lower on the screen while a dialog covers the upper part, and back afterwards.</summary>
public sealed class PrimaryCameraLogic : BaseLogic
{
    private const float PopupScreenY = 0.4f;
    private const float Seconds = 0.5f;

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    private float _originalScreenY;

    /// <summary>
    /// Read once, before any dialog shifts the view; a later reading could keep the shifted value
    /// as the original.
    /// </summary>
    public override void Initialize() => _originalScreenY = _sceneProvider.PrimaryCamera.ScreenY;

    public void NotifyPopupOpen() => TweenTo(PopupScreenY);

    public void NotifyPopupClose() => TweenTo(_originalScreenY);

    private void TweenTo(float screenY)
    {
        // Stops the slide that still runs, so a dialog closed quickly does not leave two tweens
        // pulling at one value. The new slide starts from wherever the old one stopped.
        Tweens.Kill(this);
        var camera = _sceneProvider.PrimaryCamera;
        Tweens.To(() => camera.ScreenY, y => camera.ScreenY = y, screenY, Seconds).SetEase(Ease.OutQuad).SetId(this);
    }
}

/// <summary>Flies the view to a list of points, holding each for a moment, and then back to the hoover.</summary>
public sealed class SecondaryCameraLogic : BaseLogic
{
    private const int Shown = 100;
    private const float Hold = 2;

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    /// <summary>
    /// Needs at least one transform. Each point takes two holds with onShow between them, so three
    /// points last 3 * 4 + 1 = 13 seconds.
    /// </summary>
    public async Task ShowCameraForTransformsAsync(
        IReadOnlyList<Transform> transforms,
        Action<int> onShow,
        CancellationToken token
    )
    {
        var pivots = new List<SceneObject> { Pivot("VirtualPivotForSecondaryCamera", transforms[0]) };
        var (current, next) = (_sceneProvider.SecondaryCamera, _sceneProvider.SecondaryCamera2);
        Aim(current, pivots[0].Transform);
        current.Priority = Shown;
        await Wait.Seconds(Hold, token);
        onShow(0);
        await Wait.Seconds(Hold, token);
        for (var i = 1; i < transforms.Count; i++)
        {
            current.Priority = 0;
            pivots.Add(Pivot("VirtualPivotForSecondaryCamera" + i, transforms[i]));
            Aim(next, pivots[^1].Transform);
            next.Priority = Shown;
            await Wait.Seconds(Hold, token);
            onShow(i);
            await Wait.Seconds(Hold, token);
            (current.Follow, current.LookAt) = (null, null);
            (current, next) = (next, current);
        }
        (current.Priority, next.Priority) = (0, 0);
        // The cameras keep their pivots for this second, while the view returns; only then are
        // they released and the pivots destroyed.
        await Wait.Seconds(1, token);
        foreach (var camera in (VirtualCamera[])[current, next])
            (camera.Follow, camera.LookAt) = (null, null);
        pivots.ForEach(pivot => pivot.Destroy());
    }

    private static SceneObject Pivot(string name, Transform at)
    {
        // Copies the position only, so the camera stays put even if the object shown moves or is
        // destroyed.
        var pivot = new SceneObject(name);
        pivot.Transform.Position = at.Position;
        return pivot;
    }

    private static void Aim(VirtualCamera camera, Transform pivot) => (camera.Follow, camera.LookAt) = (pivot, pivot);
}
