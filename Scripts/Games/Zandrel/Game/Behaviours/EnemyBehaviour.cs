namespace Games.Zandrel.Game.Behaviours;

/// <summary>How an enemy stands before the alert.</summary>
public enum EnemyStartType
{
    Idle = 0,
    Walk = 1,
}

/// <summary>How an enemy reaches its cover.</summary>
public enum EnemyAlertType
{
    Run = 0,

    /// <summary>Runs, and slides the last stretch.</summary>
    Slide = 1,
}

/// <summary>
/// A toy figure that hides and shoots back. Its animator's object is the figure's root, which the logic turns and the
/// run and the slide carry. The animator poses the body; when the enemy dies it is switched off with the aim solver, and the
/// ragdoll takes over.
/// </summary>
public sealed class EnemyBehaviour : Component
{
    public required Animator Animator { get; init; }
    public required AimSolver AimSolver { get; init; }
    public required Ragdoll Ragdoll { get; init; }
    public required Recoil Recoil { get; init; }
    public required EnemyWeaponBehaviour EnemyWeaponBehaviour { get; init; }

    /// <summary>Framed by the kill camera.</summary>
    public required Transform TransformHead { get; init; }

    /// <summary>Shown on the radar, and aimed at.</summary>
    public required Transform PivotForUi { get; init; }
    public required Transform PivotForCover { get; init; }
    public EnemyStartType StartType { get; init; }
    public EnemyAlertType AlertType { get; init; }
}
