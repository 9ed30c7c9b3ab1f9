namespace Games.Quillow.Game.Logic;

/// <summary>Moves the player's hole as the joystick says, faster the farther it is pushed past a tenth of its reach.</summary>
public sealed class HolePlayerMovingLogic(HoleBehaviour holeBehaviour) : BaseLogic
{
    private const float DeadZone = 0.1f;

    [Inject]
    private readonly PlayerInputLogic _characterInputLogic = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public void StartGame() => TaskAggregator.LaunchEachFrame(UpdatePositionAndRotation, fireOnStart: false);

    public void StopGame() => TaskAggregator.Cancel();

    public void UpdatePositionAndRotation()
    {
        var direction = _characterInputLogic.Direction;
        if (direction.Length() < DeadZone)
            return;
        holeBehaviour.Transform.Position += direction * _defs.Game.SpeedMetersPerSecond * Clock.Delta;
    }
}
