/*
 * Checks that the draw list keeps no reference to meshes whose renderers are destroyed. One method
 * draws and destroys a few meshes and hands back weak references; the test steps on with a new
 * mesh, forces a collection and expects the old ones to be gone.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tests;

public sealed class DrawListTests : EngineTest
{
    [Fact]
    public void AMeshIsLetGoOnceItIsNoLongerDrawn()
    {
        var camera = Put(new Camera { OrthographicSize = 5 }, new Vector3(0, 10, 0));
        // Turned to look straight down from a height of 10, the camera faces the triangles, which
        // lie flat in the xz plane.
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);
        var gone = DrawAndDestroy(3);
        Put(Triangle());
        Host.Step();
        Host.Step();

        Assert.Single(FrameLoop.DrawList.Opaque.Items.ToArray());
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.DoesNotContain(gone, mesh => mesh.IsAlive);
    }

    /// <summary>Draws so many meshes for a frame, then destroys them, keeping no hold on them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] DrawAndDestroy(int count)
    {
        var renderers = Enumerable.Range(0, count).Select(_ => Put(Triangle())).ToArray();
        Host.Step();
        Assert.Equal(count, FrameLoop.DrawList.Opaque.Items.Length);
        foreach (var renderer in renderers)
            renderer.Object.Destroy();
        return [.. renderers.Select(renderer => new WeakReference(renderer.Mesh))];
    }

    private static MeshRenderer Triangle()
    {
        var up = new Vertex(Vector3.Zero, Vector3.UnitY, Color.White);
        Vertex[] corners = [up, up with { Position = Vector3.UnitX }, up with { Position = Vector3.UnitZ }];
        // A mesh of its own for each renderer, since a shared one would stay alive through the
        // triangle drawn later.
        return new MeshRenderer(new Mesh(corners, [0, 1, 2]), new Material());
    }
}
