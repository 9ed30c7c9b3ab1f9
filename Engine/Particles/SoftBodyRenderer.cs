using System.Runtime.CompilerServices;

namespace Engine.Particles;

/// <summary>Draws a mesh as the skin of a soft body: each vertex follows the two particles it lies between at rest.</summary>
public sealed class SoftBodyRenderer(SoftBody body, Mesh restMesh, Material material) : Renderer
{
    private readonly Mesh _skin = restMesh.Clone();
    private readonly float[] _placesOnSpine =
    [
        .. restMesh.Vertices.Select(vertex => PlaceOn(body.Spine, vertex.Position)),
    ];
    private readonly Quaternion[] _turns = new Quaternion[body.Spine.Count];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal override void Submit(DrawList list, Camera camera)
    {
        if (!body.IsRunning)
            return;
        var particles = body.Particles;
        var spine = body.Spine;
        // Each particle's turn is carried on from its neighbour's by the least rotation, so the skin never twists.
        var turn = _turns[0];
        for (var i = 0; i < spine.Count; i++)
        {
            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, spine.Count - 1));
            var along = particles[after].RenderPosition - particles[before].RenderPosition;
            _turns[i] = turn = Quaternion.Normalize(
                Quaternion.FromTo(turn * (spine[after] - spine[before]), along) * turn
            );
        }
        for (var v = 0; v < _skin.Vertices.Length; v++)
        {
            var (rest, i) = (restMesh.Vertices[v], Math.Min((int)_placesOnSpine[v], spine.Count - 2));
            var share = _placesOnSpine[v] - i;
            _skin.Vertices[v].Position = Vector3.Lerp(
                particles[i].RenderPosition + _turns[i] * (rest.Position - spine[i]),
                particles[i + 1].RenderPosition + _turns[i + 1] * (rest.Position - spine[i + 1]),
                share
            );
            _skin.Vertices[v].Normal = Vector3.Lerp(_turns[i] * rest.Normal, _turns[i + 1] * rest.Normal, share);
        }
        _skin.MarkChanged();
        list.Add(_skin, material, Matrix4x4.Identity, material.Color, castsShadow: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _turns[0] = Transform.Rotation;
    }

    /// <summary>1.5 lies half way between the second particle and the third.</summary>
    private static float PlaceOn(IReadOnlyList<Vector3> spine, Vector3 point)
    {
        var i = Enumerable
            .Range(0, spine.Count - 1)
            .MinBy(link => Vector3.Distance((spine[link] + spine[link + 1]) / 2, point));
        var chord = spine[i + 1] - spine[i];
        return i + Scalar.InverseLerp(0, chord.LengthSquared(), Vector3.Dot(point - spine[i], chord));
    }
}
