/*
 * Turns a finger drag into a throw. Finger down picks a particle by ray, finger moves update the
 * pull point on the touch plane and the rubber line, and finger up applies a force and raises the
 * finished event. GirlLogic listens to both events and calls back through the two Notify methods,
 * which block new picks while she waits or swallows.
 */
using Games.Ombrith.Game.Analytics;

namespace Games.Ombrith.Game.Logic;

/// <summary>Picks the touched particle of a sausage, shows the pull, and flings it towards the finger when that lifts.</summary>
public sealed class SausageThrowLogic : BaseLogic
{
    private const int RadiusScale = 1;
    private const int None = -1;

    [Inject]
    private readonly OmbrithSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    /// <summary>
    /// Doubles as the drag state: None means that no sausage is held, and the move and up handlers
    /// then do nothing.
    /// </summary>
    private int _particleIndex = None;
    private bool _girlWaitingForSausage;
    private Vector3 _pullPoint;

    public GameEvent OnSausageInteractionStarted { get; } = new();
    public GameEvent OnSausageInteractionFinished { get; } = new();

    private Span<SolverParticle> Particles => _sceneProvider.ParticleSolver.Particles;

    public override void Initialize()
    {
        SubscribeAggregator.ListenFingerDown(HandleFingerDown);
        SubscribeAggregator.ListenFingerUpdate(HandleFingerUpdate);
        SubscribeAggregator.ListenFingerUp(HandleFingerUp);
        _sceneProvider.LineRenderer.Hide();
    }

    public void NotifyGirlWaitingForSausage() => _girlWaitingForSausage = true;

    public void NotifyGirlNotWaitingForSausage() => _girlWaitingForSausage = false;

    private void HandleFingerDown(Finger finger)
    {
        if (_particleIndex != None || _girlWaitingForSausage)
            return;
        _particleIndex = Pick(_sceneProvider.Camera.ScreenPointToRay(finger.ScreenPosition));
        if (_particleIndex == None)
            return;
        // Starting at the particle itself means that a tap whose ray never meets the touch plane
        // gives little or no pull.
        _pullPoint = Particles[_particleIndex].Position;
        OnSausageInteractionStarted.Invoke();
    }

    /// <summary>A particle that the ray passes through replaces the one before only if it is nearer both along it and to it.</summary>
    private int Pick(Ray ray)
    {
        // Both measures must improve: after a pick at along 10 and off 0.2, a particle at along 9
        // and off 0.25 is passed over.
        var (picked, bestAlong, bestOff) = (None, float.MaxValue, float.MaxValue);
        for (var i = 0; i < Particles.Length; i++)
        {
            var particle = Particles[i];
            var along = Vector3.Dot(particle.RenderPosition - ray.Origin, ray.Direction);
            var off = Vector3.Distance(particle.RenderPosition, ray.At(along));
            along = MathF.Max(along, 0);
            if (particle.Actor != null && along < bestAlong && off < bestOff && off <= particle.Radius * RadiusScale)
                (picked, bestAlong, bestOff) = (i, along, off);
        }
        return picked;
    }

    private void HandleFingerUpdate(Finger finger)
    {
        if (_particleIndex == None)
            return;
        // If the ray misses the plane, the last pull point stays in use.
        if (
            _sceneProvider.TouchPlane.TryHit(
                _sceneProvider.Camera.ScreenPointToRay(finger.ScreenPosition),
                out var point
            )
        )
            _pullPoint = point;
        // An inverse mass of 0 marks a particle that is held fast, as SausageSuckLogic does, so no
        // pull is drawn for it.
        if (Particles[_particleIndex].InverseMass > 0)
            _sceneProvider.LineRenderer.Show(_pullPoint, Particles[_particleIndex].Position);
    }

    private void HandleFingerUp(Finger finger)
    {
        if (_particleIndex == None)
            return;
        ref var particle = ref Particles[_particleIndex];
        // Force grows with the length of the pull and with the particle's mass: a pull of 2 with
        // Force 10 and inverse mass 0.5 gives 2 * 10 / 0.5 = 40. The check above also keeps the
        // division from 0.
        if (particle.InverseMass > 0)
            particle.ExternalForce = (_pullPoint - particle.Position) * _defs.Throw.Force / particle.InverseMass;
        _sceneProvider.LineRenderer.Hide();
        // Cleared before the event, so the drag is over when listeners run; from there GirlLogic's
        // waiting flag holds off the next pick.
        _particleIndex = None;
        OnSausageInteractionFinished.Invoke();
        _analyticsEventManager.SendSausageThrown();
    }
}
