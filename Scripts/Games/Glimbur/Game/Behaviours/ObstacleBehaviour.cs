namespace Games.Glimbur.Game.Behaviours;

/// <summary>Marks an obstacle.</summary>
public sealed class ObstacleBehaviour : Component;
