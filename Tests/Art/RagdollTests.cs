/*
 * Follows one figure from standing to lying on the floor, stepping the physics by hand. Rest
 * positions are taken before the kill, since they are the reference for whether the joints held.
 * After the fall it checks the height of the head, the gaps between parts and the bend of two
 * joints.
 */
using Art.Figures;
using Harness;

namespace Art.Tests;

public sealed class RagdollTests
{
    [Fact]
    public void AFigureStandsWhileAliveAndFallsInOnePieceOnceKilled()
    {
        using var host = new HeadlessHost();
        var floor = new SceneObject("Floor");
        // The box is 1 high, so centring it at -0.5 puts its top at y = 0, the height the later
        // checks assume.
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Add(new BoxCollider(new Vector3(20, 1, 20)));
        var figure = new Figure(new SceneObject("Figure").Transform);
        var ragdoll = figure.AddRagdoll();
        var rest = figure.Parts.Select(part => part.Joint.LocalPosition).ToArray();
        var neck = figure.Head.Joint.Position;

        host.StepSeconds(1);
        Near.Equal(neck, figure.Head.Joint.Position);

        ragdoll.Kill();
        // The second call checks that killing a figure twice does no harm.
        ragdoll.Kill();
        ragdoll
            .Bones.First(bone => bone.Body.Object.Name == "Chest")
            .Body.AddForce(Vector3.Forward * 60, ForceMode.Impulse);
        host.StepSeconds(4);

        Assert.InRange(figure.Head.Joint.Position.Y, 0, 0.6f);
        for (var i = 0; i < figure.Parts.Count; i++)
        {
            var part = figure.Parts[i];
            if (part.Parent == null)
                continue;
            // A joint that holds keeps each part where it hangs from its parent.
            var attachment = part.Parent.Joint.TransformPoint(rest[i]);
            Assert.InRange(Vector3.Distance(attachment, part.Joint.Position), 0, 0.06f);
        }
        foreach (var (knee, least, most) in new[] { (figure.LeftShin, -5f, 125f), (figure.RightForearm, -135f, 5f) })
        {
            // Removing the parent's rotation leaves the bend of the joint itself. Its turn about X
            // is 2 * atan2(X, W): with X and W both 0.707 that gives 90 degrees. Shin and forearm
            // bend in opposite directions, hence the mirrored ranges.
            var turn = Quaternion.Conjugate(knee.Parent!.Joint.Rotation) * knee.Joint.Rotation;
            Assert.InRange(2 * MathF.Atan2(turn.X, turn.W) * Scalar.ToDegrees, least, most);
        }
    }
}
