namespace Games.Kestova.Game.Behaviours;

/// <summary>A rocket, with its trail, which is switched off until it is launched, and its animation "Show".</summary>
public sealed class RocketBehaviour(SceneObject goTrail, TolvikAnimator tolvikAnimator) : Component
{
    public SceneObject GoTrail => goTrail;
    public TolvikAnimator TolvikAnimator => tolvikAnimator;
}
