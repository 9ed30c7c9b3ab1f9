/*
 * Turns a held finger into a stream of spheres. A press outside the interface claims the pouring,
 * each update moves the funnel and may drop a sphere through SceneBuildLogic, and the release ends
 * it. The selected colour is kept here, both as an id for counting and as a parsed colour for
 * painting, and Reset returns it to the level's first colour.
 */
namespace Games.Drimmet.Game.Logic;

/// <summary>Pours spheres of the selected colour for as long as a finger is held.</summary>
public sealed class BallThrowingLogic : BaseLogic
{
    private static readonly Vector3 AboveFinger = new(0, 2, 0);

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly DrimmetSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly SoundManager _soundManager = null!;

    private TileSoundConfig _tileSoundConfig = null!;
    private Color _color;
    private string _colorId = "";
    private float _lastCreation;
    /// <summary>
    /// The finger that pours, or null when none does; a null differs from every index, so updates
    /// and releases are then ignored.
    /// </summary>
    private int? _myFingerIndex;

    /// <summary>
    /// Counts all spheres dropped since the last Reset, including those that have since rolled off.
    /// </summary>
    public int SpawnedBallCount { get; private set; }

    public override void Initialize()
    {
        // Paints the funnel, so SceneBuildLogic must have built it by now.
        Reset();
        SubscribeAggregator.ListenFingerDown(HandleFingerDown);
        SubscribeAggregator.ListenFingerUpdate(HandleFingerUpdate);
        SubscribeAggregator.ListenFingerUp(HandleFingerUp);
        var clips = ResourceManager.LoadResourcesPreloaded<AudioClip>([
            ResourceMap.DrimmetThrowStart,
            ResourceMap.DrimmetThrowLoop,
            ResourceMap.DrimmetThrowStop,
        ]);
        _tileSoundConfig = new TileSoundConfig(clips[0], clips[1], clips[2]);
    }

    /// <summary>
    /// The id must be a key of the colour definitions. Spheres already poured keep their colour.
    /// </summary>
    public void NotifyBasketClicked(string colorId)
    {
        (_colorId, _color) = (colorId, Color.Parse(_defs.Colors.Colors[colorId].Color));
        _sceneBuildLogic.SwitchColorOfColorHolder(_color);
    }

    /// <summary>
    /// Reads the current Level, so after a level change it must run once the new scene is built.
    /// </summary>
    public void Reset()
    {
        SpawnedBallCount = 0;
        NotifyBasketClicked(_sceneBuildLogic.Level.Colors[0]);
    }

    private void HandleFingerDown(Finger finger)
    {
        if (finger.StartedOverUi)
            return;
        // A later press takes over, and the earlier finger's updates and release no longer count.
        _myFingerIndex = finger.Index;
        _soundManager.PlayTile(_tileSoundConfig, 1, 1);
    }

    private void HandleFingerUpdate(Finger finger)
    {
        if (finger.Index != _myFingerIndex)
            return;
        // A ray that misses the plane pours from above the origin.
        var ray = _sceneProvider.Camera.ScreenPointToRay(finger.ScreenPosition);
        var point = (_sceneProvider.PlaneForDrop.TryHit(ray, out var hit) ? hit : Vector3.Zero) + AboveFinger;
        _sceneBuildLogic.ShowColorHolder();
        _sceneBuildLogic.ColorHolder.Transform.Position = point;
        // Comes after the funnel has moved, so the funnel follows the finger in every update while
        // spheres keep to the timeout, at most one per update.
        if (Clock.Now < _lastCreation + _defs.Game.NewBallTimeout)
            return;
        _sceneBuildLogic.BuildBall(point, _colorId, _color);
        SpawnedBallCount++;
        _lastCreation = Clock.Now;
    }

    private void HandleFingerUp(Finger finger)
    {
        if (finger.Index != _myFingerIndex)
            return;
        _soundManager.StopTile();
        _myFingerIndex = null;
    }
}
