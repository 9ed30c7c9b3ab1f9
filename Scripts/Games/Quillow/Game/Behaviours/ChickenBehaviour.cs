namespace Games.Quillow.Game.Behaviours;

/// <summary>A chicken: its animations, and the feathers it sheds when scared, fewer and fewer as it calms down.</summary>
public sealed class ChickenBehaviour(
    Animator animator,
    ParticleSystem particleFeathers,
    float fearEffectTime,
    float featherMultiplierAtFear
) : Component
{
    /// <summary>The animator's flag that shows running.</summary>
    public const string Run = "Run";

    private float _fearTime = -100;
    private float _unbornFeathers;

    public void SetPhysicsEnabled(bool enabled)
    {
        foreach (var collider in Object.FindAllInChildren<Collider>())
            collider.Enabled = enabled;
    }

    public void SetRunAnimation(bool run)
    {
        if (run)
            _fearTime = Clock.Now;
        animator.SetBool(Run, run);
    }

    public void FearChicken() => _fearTime = Clock.Now;

    protected override void OnWake() => animator.Advance(Dice.Value);

    protected override void OnFrame()
    {
        var share = (fearEffectTime - (Clock.Now - _fearTime)) / fearEffectTime;
        _unbornFeathers += share > 0 ? share * featherMultiplierAtFear * Clock.Delta : 0;
        for (; _unbornFeathers >= 1; _unbornFeathers--)
            particleFeathers.EmitAt(particleFeathers.Transform.Position);
    }
}
