namespace Games.Kestova.Game.Behaviours;

/// <summary>
/// Keeps a living walker a body's width from the others, so that a crowd spreads across the track instead of walking
/// in one another. It only steps aside on the walkable ground; its agent then takes it on from where it stands.
/// </summary>
public sealed class WalkerSpacingBehaviour(WalkableArea area, float radius) : Component
{
    private static readonly List<WalkerSpacingBehaviour> Walking = [];

    private EnemyBehaviour _enemy = null!;

    public float Radius => radius;

    protected override void OnWake() => _enemy = Object.Get<EnemyBehaviour>();

    protected override void OnEnable() => Walking.Add(this);

    protected override void OnDisable() => Walking.Remove(this);

    protected override void OnFrame()
    {
        if (_enemy.IsDead)
            return;
        var push = Vector2.Zero;
        foreach (var other in Walking)
        {
            if (other == this || other._enemy.IsDead)
                continue;
            var apart = Transform.Position.XZ() - other.Transform.Position.XZ();
            var distance = apart.Length();
            var spacing = radius + other.Radius;
            if (distance < spacing && distance > 1e-4f)
                push += apart / distance * (spacing - distance) / 2;
        }
        if (push == Vector2.Zero)
            return;
        var moved = Transform.Position + new Vector3(push.X, 0, push.Y);
        if (area.Contains(moved))
            Transform.Position = moved;
    }
}
