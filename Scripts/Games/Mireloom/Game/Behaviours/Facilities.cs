namespace Games.Mireloom.Game.Behaviours.Facilities;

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

    // What the opening animation carries shows only once it plays.
    protected override void OnWake()
    {
        foreach (var renderer in animationRoot.Object.FindAllInChildren<MeshRenderer>())
            renderer.Enabled = false;
    }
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
