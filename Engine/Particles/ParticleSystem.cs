namespace Engine.Particles;

/// <summary>
/// An effect in the world. Each particle is a tumbling copy of a mesh of size 1 or, without one, a square that faces
/// the camera. Once born they stay behind when the emitter moves, so a moving emitter leaves a trail.
/// </summary>
public sealed class ParticleSystem(ParticleSettings settings, Material material, Mesh? mesh = null) : Renderer
{
    private static readonly Mesh Square = new(
        [
            .. CanvasMesh.QuadCorners.Select(uv => new Vertex(
                new(uv - Anchor.Center, 0),
                -Vector3.Forward,
                Color.White,
                uv
            )),
        ],
        [0, 1, 2, 3, 4, 5]
    );

    private readonly ParticleSwarm _swarm = new(settings, isFlat: false);

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>True while it emits or any particle lives.</summary>
    public bool IsPlaying => _swarm.IsPlaying;

    /// <summary>Plays this effect and those on the objects below it.</summary>
    public void Play() => Object.FindAllInChildren<ParticleSystem>().ForEach(each => each._swarm.Play());

    /// <summary>Stops emitting, here and below; the particles there are live on.</summary>
    public void Stop() => Object.FindAllInChildren<ParticleSystem>().ForEach(each => each._swarm.Stop());

    /// <summary>Lets one particle be born at a world position.</summary>
    public void EmitAt(Vector3 position) => _swarm.Emit(position, Transform.Rotation);

    protected internal override void OnLateFrame() =>
        _swarm.Advance(Clock.Delta, Transform.Position, Transform.Rotation);

    protected internal override void Submit(DrawList list, Camera camera)
    {
        foreach (ref readonly var particle in _swarm.Particles)
        {
            var rotation =
                mesh == null
                    ? camera.Transform.Rotation * Quaternion.Euler(0, 0, particle.Angle)
                    : Quaternion.AngleAxis(particle.Angle, particle.Axis);
            var toWorld = Matrix4x4.CreateScale(_swarm.SizeOf(particle)) * Matrix4x4.CreateFromQuaternion(rotation);
            toWorld.Translation = particle.Position;
            list.Add(mesh ?? Square, material, toWorld, _swarm.ColorOf(particle) * material.Color * Tint, false);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (settings.PlaysOnEnable)
            _swarm.Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _swarm.Stop();
        _swarm.Clear();
    }
}
