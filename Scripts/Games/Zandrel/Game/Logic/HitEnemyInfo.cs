namespace Games.Zandrel.Game.Logic;

/// <summary>A kill, and the other living enemies that stood on the line of the shot.</summary>
public sealed record HitEnemyInfo(EnemyBehaviour KilledTarget, IReadOnlyList<EnemyBehaviour> PotentialTargets);
