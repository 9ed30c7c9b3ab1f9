namespace Games.Mireloom.Game.Behaviours;

/// <summary>A toy figure that runs or stands still.</summary>
public sealed class MarvitCharacterBehaviour(Animator animator) : Component
{
    public const string Running = "Running";

    public void SetRunning(bool running) => animator.SetBool(Running, running);
}

/// <summary>The player's hoover: its sucker trigger in front, the pivots that trash and blocks fly to and from.</summary>
public sealed class HooverBehaviour(
    TriggerBypasser triggerBypasserSucker,
    Transform pivotSuck,
    Transform pivotBlockSpawn,
    Transform pivotForNextCart,
    MarvitCharacterBehaviour marvitCharacter
) : Component
{
    public TriggerBypasser TriggerBypasserSucker => triggerBypasserSucker;
    public Transform PivotSuck => pivotSuck;
    public Transform PivotBlockSpawn => pivotBlockSpawn;
    public Transform PivotForNextCart => pivotForNextCart;
    public MarvitCharacterBehaviour MarvitCharacter => marvitCharacter;

    /// <summary>The sucker's authored scale, which the range multiplies.</summary>
    public Vector3 InitialScaleSucker { get; private set; }

    protected override void OnWake() => InitialScaleSucker = triggerBypasserSucker.Transform.LocalScale;
}

/// <summary>An assistant, with the pile it carries on its back.</summary>
public sealed class AssistantMoverCharacterBehaviour(
    BlockTowerBehaviour blockTower,
    MarvitCharacterBehaviour marvitCharacter
) : Component
{
    public BlockTowerBehaviour BlockTower => blockTower;
    public MarvitCharacterBehaviour MarvitCharacter => marvitCharacter;
}
