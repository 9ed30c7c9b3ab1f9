namespace Games.Mireloom.Game.Behaviours;

/// <summary>An area of a location. The side zones have a pivot that leads out of them.</summary>
public sealed class ZoneBehaviour(TriggerBypasser trigger, Transform? pivotZoneExit) : Component
{
    public TriggerBypasser Trigger => trigger;
    public Transform? PivotZoneExit => pivotZoneExit;

    /// <summary>Raised with the collider that came in.</summary>
    public GameEvent<Collider> OnEnterZone { get; } = new();

    protected override void OnWake() => trigger.OnEnter.Subscribe(new Action<Collider>(OnEnterZone.Invoke));
}

/// <summary>A gate that stays shut until the hoover is good enough for what lies behind it.</summary>
public sealed class ZoneLockFacilityBehaviour(
    int hooverLevelRequired,
    TriggerBypasser triggerPlayer,
    SceneObject insideVisibleObject,
    SceneObject outsideVisibleObject,
    Transform pivotForCharacter,
    TolvikAnimator tolvikAnimator,
    Transform animationRoot,
    Boundary barrier
) : Component
{
    public int HooverLevelRequired => hooverLevelRequired;
    public TriggerBypasser TriggerPlayer => triggerPlayer;
    public SceneObject InsideVisibleObject => insideVisibleObject;
    public SceneObject OutsideVisibleObject => outsideVisibleObject;
    public Transform PivotForCharacter => pivotForCharacter;
    public TolvikAnimator TolvikAnimator => tolvikAnimator;
    public Transform AnimationRoot => animationRoot;

    /// <summary>The cut in the walkable ground that the gate stands in.</summary>
    public Boundary Barrier => barrier;
}

/// <summary>Where waste becomes cash: a drive-in to unload and a spot to collect the cash pile.</summary>
public sealed class TrashFacilityBehaviour(
    TriggerBypasser triggerForProcessing,
    TriggerBypasser triggerForCollectCurrency,
    Transform pivotTrash,
    BlockTowerBehaviour currencyBlockTower,
    Transform pivotForCharacter
) : Component
{
    public TriggerBypasser TriggerForProcessing => triggerForProcessing;
    public TriggerBypasser TriggerForCollectCurrency => triggerForCollectCurrency;
    public Transform PivotTrash => pivotTrash;
    public BlockTowerBehaviour CurrencyBlockTower => currencyBlockTower;
    public Transform PivotForCharacter => pivotForCharacter;
}

/// <summary>An assistant's post, with its own cash pile.</summary>
public sealed class AssistantMoverFacilityBehaviour(
    TriggerBypasser triggerBypasser,
    Transform pivotForCharacter,
    BlockTowerBehaviour currencyBlockTower,
    TriggerBypasser triggerForCollectCurrency
) : Component
{
    public TriggerBypasser TriggerBypasser => triggerBypasser;
    public Transform PivotForCharacter => pivotForCharacter;
    public BlockTowerBehaviour CurrencyBlockTower => currencyBlockTower;
    public TriggerBypasser TriggerForCollectCurrency => triggerForCollectCurrency;
}

/// <summary>A volume that starts a tutorial line when the hoover drives in.</summary>
public sealed class TutorialTriggerBehaviour(TriggerBypasser trigger, string tutorialLineId) : Component
{
    public TriggerBypasser Trigger => trigger;
    public string TutorialLineId => tutorialLineId;
}
