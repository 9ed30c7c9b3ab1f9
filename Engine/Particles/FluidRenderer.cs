namespace Engine.Particles;

/// <summary>Draws each drop of an emitter as a mesh of radius 1 in the drop's colour, drawn out along its flight.</summary>
public sealed class FluidRenderer(FluidEmitter emitter, Mesh drop, Material material) : Renderer
{
    protected internal override void Submit(DrawList list, Camera camera)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            if (particle.Actor == null)
                continue;
            var size = new Vector3(1, 1, 1 + MathF.Min(particle.Velocity.Length() * 0.3f, 1)) * particle.Radius;
            var toWorld =
                Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Quaternion.Look(particle.Velocity));
            toWorld.Translation = particle.RenderPosition;
            list.Add(drop, material, toWorld, particle.Color, castsShadow: false);
        }
    }
}
