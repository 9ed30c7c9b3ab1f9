namespace Games.Drimmet.Game.Behaviours;

/// <summary>A poured sphere.</summary>
public sealed class BallBehavior : Component
{
    public string ColorId { get; set; } = "";

    // The heap is one sphere deep; spheres at different depths would wedge into each other.
    protected override void OnWake() => Transform.Position = Transform.Position with { Z = 0 };
}
