namespace Games.Kestova.Game.Behaviours;

/// <summary>
/// A walking toy enemy: it flashes when hurt and, once dead, greys and falls limp. Its parts share one material, whose
/// colour tints them all.
/// </summary>
public sealed class EnemyBehaviour(
    Animator animator,
    Ragdoll ragdoll,
    Material material,
    NavigationAgent agent,
    Transform pivotHealthBar,
    RigidBody chestBody
) : Component
{
    public const string Hit = nameof(Hit);
    public const string Dead = nameof(Dead);

    // A plain white tint would change nothing on parts that are coloured themselves, so the flash overshoots white.
    private static readonly Color Flash = new(1.9f, 1.9f, 1.9f);
    private static readonly Color Faded = new(0.5f, 0.5f, 0.5f);

    private Color _originalColor;

    public NavigationAgent Agent => agent;
    public Transform PivotHealthBar => pivotHealthBar;
    public RigidBody ChestBody => chestBody;
    public bool IsDead => ragdoll.IsDead;

    public void NotifyHit()
    {
        animator.SetTrigger(Hit);
        Tweens.Kill(this);
        TweenColor(Flash, 0.1f);
        TweenColor(_originalColor, 0.5f).SetDelay(0.1f);
    }

    public void NotifyDead()
    {
        agent.IsStopped = true;
        animator.SetTrigger(Dead);
        ragdoll.Kill();
        // From here the bodies move the parts, and an animation would pull them back into a pose.
        animator.Enabled = false;
        Tweens.Kill(this);
        TweenColor(Faded, 1);
    }

    protected override void OnWake() => _originalColor = material.Color;

    protected override void OnDestroy() => Tweens.Kill(this);

    private Tween TweenColor(Color color, float seconds) =>
        Tweens
            .To(() => material.Color, value => material.Color = value, color, seconds)
            .SetEase(Ease.OutQuad)
            .SetId(this);
}
