/*
 * Poses the model for each kind of wave, moves it during a dip, and writes paint into the vertex
 * colours of its mesh. The point that travels is this component's object, while the pose belongs
 * to the renderer's transform under it, so the two movements do not disturb each other.
 * PrepareForBucketWave must come before UpdateBucketPower, which reads the wave it stores.
 */
namespace Games.Hoxley.Game.Behaviours;

/// <summary>An object that is painted vertex by vertex, and keeps its paint from wave to wave.</summary>
/// <param name="bucketLevel">How deep a full dip goes.</param>
public sealed class PaintableObjectBehaviour(
    MeshRenderer meshRenderer,
    float bucketLevel,
    ParticleSystem particleSystem
) : Component
{
    private ConveyorBucketWaveDef? _waveDef;

    private Transform Model => meshRenderer.Transform;

    public Mesh GetMesh() => meshRenderer.OwnMesh;

    public Vector3 GetWorldPoint(Vector3 local) => Model.TransformPoint(local);

    public Vector3 GetLocalPoint(Vector3 world) => Model.InverseTransformPoint(world);

    public void Paint(List<int> vertices, Color color)
    {
        var mesh = GetMesh();
        foreach (var vertex in vertices)
            mesh.Vertices[vertex].Color = color;
        // An empty list changes nothing, so the mesh is not marked.
        if (vertices.Count > 0)
            mesh.MarkChanged();
    }

    public void Paint(VertexColorMap colors)
    {
        var mesh = GetMesh();
        foreach (var (vertex, color) in colors.Entries)
            mesh.Vertices[vertex].Color = color;
        mesh.MarkChanged();
    }

    public void EmitParticle(Vector3 vertex) => particleSystem.EmitAt(GetWorldPoint(vertex));

    public void PrepareForBucketWave(ConveyorBucketWaveDef wave)
    {
        // Stores the wave as well as posing by it, since UpdateBucketPower measures from its
        // position.
        Pose(_waveDef = wave);
        particleSystem.Tint = Color.Parse(wave.Color);
    }

    public void PrepareForPipeWave(ConveyorPipeWaveDef wave) => Pose(wave);

    public void PrepareForFinalWave() =>
        (Model.LocalPosition, Model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    public void UpdateBucketPower(int power, bool push)
    {
        // With a level of 0.7 and power 1 a push aims 0.7 below the pose; power 0 or no push aims
        // at the pose itself. Force 5 and a frame of 0.02 seconds cover a tenth of what is left,
        // and the clamp prevents overshooting.
        var target = PositionOf(_waveDef!) - Vector3.Up * (push ? bucketLevel * power : 0);
        Model.LocalPosition = Vector3.Lerp(Model.LocalPosition, target, Scalar.Clamp01(_waveDef!.Force * Clock.Delta));
    }

    private static Vector3 PositionOf(PosedWaveDef wave) => new(wave.PositionX, wave.PositionY, wave.PositionZ);

    private void Pose(PosedWaveDef wave) =>
        (Model.LocalPosition, Model.LocalEulerAngles) = (
            PositionOf(wave),
            new Vector3(wave.RotationX, wave.RotationY, wave.RotationZ)
        );
}
