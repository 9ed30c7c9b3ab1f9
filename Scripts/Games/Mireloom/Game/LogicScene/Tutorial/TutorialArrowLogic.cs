/*
 * Guides the player to one target with two arrow objects of which one is meant to show at a time.
 * ShowArrowForTransform creates both and launches UpdateArrow for each frame, which decides anew
 * from camera and distance which arrow to place and show. HideArrow destroys the pair, forgets the
 * target and cancels the updates, so the three nullable fields are filled and cleared together.
 */
namespace Games.Mireloom.Game.LogicScene.Tutorial;

/// <summary>Points at a target: over it when it is near and in view, or else from the hoover towards it.</summary>
public sealed class TutorialArrowLogic : BaseLogic
{
    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private SceneObject? _goArrowDown;
    private SceneObject? _goArrowCharacter;
    private Transform? _targetTransform;

    /// <summary>
    /// Null until an arrow is requested and again after HideArrow.
    /// </summary>
    public Transform? Target => _targetTransform;

    public void ShowArrowForTransform(Transform target)
    {
        _targetTransform = target;
        _goArrowDown = Instantiate(ResourceMap.TutorialArrowDown);
        _goArrowDown.Transform.Position = target.Position;
        _goArrowCharacter = Instantiate(ResourceMap.TutorialArrowCharacter);
        // Firing on start runs the choice at once, so the two new arrows do not wait for a later
        // frame before one of them is hidden.
        TaskAggregator.LaunchEachFrame(UpdateArrow, fireOnStart: true, timing: FrameTiming.LatePhase);
    }

    public void HideArrow()
    {
        // Lets callers hide without knowing whether an arrow is up, as skipping the tutorial does.
        if (_goArrowDown == null && _goArrowCharacter == null)
            return;
        _goArrowDown?.Destroy();
        _goArrowCharacter?.Destroy();
        (_goArrowDown, _goArrowCharacter, _targetTransform) = (null, null, null);
        TaskAggregator.Cancel();
    }

    private void UpdateArrow()
    {
        // A target destroyed while the arrow is up ends the update here, before its position is
        // read; both arrows then stay as the last frame left them.
        if (
            _targetTransform is not { Object.IsDestroyed: false } target
            || _goArrowDown == null
            || _goArrowCharacter == null
        )
            return;
        var hoover = _sceneProvider.TransformCharacterRoot;
        var screen = _sceneProvider.Camera.WorldToScreenPoint(target.Position);
        // Z must be positive because a point behind the camera can still project to X and Y inside
        // the play area. The edges count as on screen.
        var onScreen =
            screen.Z > 0
            && screen.X >= 0
            && screen.X <= PlayArea.Size.X
            && screen.Y >= 0
            && screen.Y <= PlayArea.Size.Y;
        // A straight distance in three dimensions, so height counts too, and a target exactly at
        // the limit is near. A near target out of view, or a visible one too far off, gets the
        // arrow at the hoover.
        var near = Vector3.Distance(hoover.Position, target.Position) <= _defs.Tutorial.TutorialArrowForceShowDistance;
        if (onScreen && near)
        {
            _goArrowDown.Transform.Position = target.Position;
            Show(_goArrowDown, _goArrowCharacter);
            return;
        }
        _goArrowCharacter.Transform.Position = hoover.Position;
        // Taking the hoover's height keeps the arrow level: from (0, 1, 0) to a target at (3, 5,
        // 4) it looks at (3, 1, 4).
        _goArrowCharacter.Transform.LookAt(target.Position with { Y = hoover.Position.Y });
        Show(_goArrowCharacter, _goArrowDown);
    }

    private static void Show(SceneObject shown, SceneObject hidden)
    {
        shown.SetActive(true);
        hidden.SetActive(false);
    }
}
