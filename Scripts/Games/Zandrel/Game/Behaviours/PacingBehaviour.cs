namespace Games.Zandrel.Game.Behaviours;

/// <summary>Walks an enemy to and fro between two points while its animator plays the walk.</summary>
public sealed class PacingBehaviour(Animator animator, string walkState, Vector3 from, Vector3 to, float speed)
    : Component
{
    private const float TurnSpeed = 200;

    private bool _goingBack;

    protected override void OnFrame()
    {
        if (animator.StateName != walkState)
            return;
        var target = _goingBack ? from : to;
        var heading = Quaternion.Look((target - Transform.Position) with { Y = 0 });
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, heading, TurnSpeed * Clock.Delta);
        // It sets off once it faces the way, so that it turns on the spot at each end.
        if (Quaternion.Angle(Transform.Rotation, heading) < 20)
            Transform.Position = Vector3.MoveTowards(Transform.Position, target, speed * Clock.Delta);
        if (Vector3.Distance(Transform.Position, target) < 0.01f)
            _goingBack = !_goingBack;
    }
}
