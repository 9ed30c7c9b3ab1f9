/*
 * Blends the rifle model's local position and rotation between the hip pose, read from the scene
 * in Initialize, and the aim pose from the definitions. Both directions share one task, and each
 * new move cancels the one before. Raising hides the model at the end, while lowering shows it at
 * the start.
 */
namespace Games.Zandrel.Game.Logic;

/// <summary>Moves the rifle up to the eye, where it gives way to the scope, and back down to the hip.</summary>
public sealed class WeaponPositionLogic : BaseLogic
{
    [Inject]
    private readonly ZandrelSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private Vector3 _hipPosition;
    private Quaternion _hipRotation;
    private Vector3 _aimPosition;

    private PlayerWeaponBehaviour Weapon => _sceneProvider.PlayerWeapon;

    public override void Initialize()
    {
        // Read before any move, since this pose is where every lowering ends.
        var model = Weapon.Animator.Transform;
        (_hipPosition, _hipRotation) = (model.LocalPosition, model.LocalRotation);
        var game = _defs.Game;
        _aimPosition = new Vector3(game.WeaponAimPositionX, game.WeaponAimPositionY, game.WeaponAimPositionZ);
    }

    public void ToAimPosition()
    {
        // Two moves at once would both write the model's pose each frame.
        TaskAggregator.Cancel();
        TaskAggregator.LaunchTask(
            ChangePositionRotationAsync,
            true,
            _aimPosition,
            Quaternion.Identity,
            _defs.Game.WeaponToAimDuration
        );
    }

    public void ToHipPosition()
    {
        TaskAggregator.Cancel();
        TaskAggregator.LaunchTask(
            ChangePositionRotationAsync,
            false,
            _hipPosition,
            _hipRotation,
            _defs.Game.WeaponToHipDuration
        );
    }

    /// <summary>In game time, so that it slows down with the bullet.</summary>
    private async Task ChangePositionRotationAsync(
        bool hideRenderers,
        Vector3 position,
        Quaternion rotation,
        float duration,
        CancellationToken token
    )
    {
        var model = Weapon.Animator.Transform;
        // Starts from the current pose, so a move that interrupts another does not jump.
        var (startPosition, startRotation) = (model.LocalPosition, model.LocalRotation);
        if (!hideRenderers)
            Weapon.HideRenderers(false);
        for (var t = 0f; t < 1; )
        {
            // With a duration of 0.2 and frames of 0.05, t grows by 0.25 and the move takes four
            // steps.
            t += Clock.Delta / duration;
            // The last step may overshoot 1; clamping lands the model exactly on the target.
            var share = Scalar.Clamp01(t);
            model.LocalPosition = Vector3.Lerp(startPosition, position, share);
            // Normalizing keeps the blend a unit quaternion, as a rotation must be.
            model.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(startRotation, rotation, share));
            await Wait.NextFrame(token);
        }
        if (hideRenderers)
            Weapon.HideRenderers(true);
    }
}
