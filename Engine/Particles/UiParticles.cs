namespace Engine.Particles;

/// <summary>An effect on a canvas, in its rectangle's space and in real time. A particle's size is its sprite's width.</summary>
public sealed class UiParticles(ParticleSettings settings, Sprite sprite) : Graphic
{
    private readonly ParticleSwarm _swarm = new(settings, isFlat: true);

    /// <summary>Plays this effect and those on the objects below it.</summary>
    public void Play() => Object.FindAllInChildren<UiParticles>().ForEach(each => each._swarm.Play());

    protected internal override void OnLateFrame() =>
        _swarm.Advance(MathF.Min(Clock.RealDelta, Clock.LongestFrame), Vector3.Zero, Quaternion.Identity);

    protected internal override void Draw(CanvasMesh mesh)
    {
        var shape = sprite.Size / sprite.Size.X;
        if (_swarm.Particles.Length > 0)
            mesh.UseTexture(sprite, shape * settings.Size.Max);
        foreach (ref readonly var particle in _swarm.Particles)
        {
            var place = Matrix3x2.CreateScale(shape * _swarm.SizeOf(particle));
            place *= Matrix3x2.CreateRotation(particle.Angle * Scalar.ToRadians);
            place.Translation = particle.Position.XY();
            foreach (var uv in CanvasMesh.QuadCorners)
                mesh.Add(Vector2.Transform(uv - Anchor.Center, place), uv, _swarm.ColorOf(particle) * Color);
        }
    }

    protected override void OnEnable()
    {
        if (settings.PlaysOnEnable)
            _swarm.Play();
    }

    protected override void OnDisable()
    {
        _swarm.Stop();
        _swarm.Clear();
    }
}
