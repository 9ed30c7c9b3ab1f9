namespace Engine.Particles;

/// <summary>The mouth of an emitter: the disc that fluid leaves through, along its z axis, and the colour it has.</summary>
public sealed class EmitterShape(float radius) : Component
{
    public float Radius => radius;
    public Color Color { get; set; } = Color.White;
}

/// <summary>Pours drops that keep their distance, hold together and drag each other along, until their time is up.</summary>
public sealed class FluidEmitter(ParticleSolver solver, EmitterShape shape, int capacity)
    : ParticleActor(solver, capacity)
{
    private const int DropsAcross = 3;
    private const float Pressure = 0.25f;
    private const float Cohesion = 0.004f;
    private const float Viscosity = 0.06f;

    private readonly float[] _timeLeft = new float[capacity];
    private readonly NeighbourGrid _grid = new(capacity);
    private float _unborn;
    private int _next;

    /// <summary>How fast drops leave; the faster, the more of them. At 0 it is shut.</summary>
    public float Speed { get; set; }
    public float DropRadius { get; init; } = 0.03f;
    public float Lifetime { get; init; } = 1.5f;

    protected internal override void BeginStep(float stepTime)
    {
        var drops = Particles;
        for (var i = 0; i < drops.Length; i++)
            if ((_timeLeft[i] -= stepTime) <= 0)
                drops[i].Actor = null;
        for (
            _unborn += Speed * stepTime / (2 * DropRadius) * DropsAcross;
            _unborn >= 1;
            _unborn--, _next = (_next + 1) % drops.Length
        )
        {
            var offset = new Vector3(Dice.InsideUnitCircle * shape.Radius, Dice.Value * Speed * stepTime);
            drops[_next] = NewParticle(shape.Transform.Position + shape.Transform.Rotation * offset, DropRadius);
            (drops[_next].Velocity, drops[_next].Color, _timeLeft[_next]) = (
                shape.Transform.Forward * Speed,
                shape.Color,
                Lifetime
            );
        }
    }

    protected internal override void Constrain(float substepTime)
    {
        var drops = Particles;
        var (spacing, reach) = (1.6f * DropRadius, 3 * DropRadius);
        foreach (var (a, b) in _grid.PairsWithin(drops, reach))
        {
            var apart = drops[b].Position - drops[a].Position;
            var crowding = spacing - apart.Length();
            var push = apart.Normalized() * crowding * (crowding > 0 ? Pressure : Cohesion) / 2;
            var drag = (drops[b].Velocity - drops[a].Velocity) * substepTime * Viscosity / 2;
            drops[a].Position += drag - push;
            drops[b].Position += push - drag;
        }
    }
}
