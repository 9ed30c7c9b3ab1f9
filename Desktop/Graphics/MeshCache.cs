/*
 * Uploads meshes when first drawn or when their version changes, and draws many copies of one in a
 * single instanced call. Draw binds the mesh's entry, refills the one instance buffer that all
 * entries share, and issues the call. EndFrame advances the frame count and deletes entries that
 * have gone unused, so it has to be called once a frame, after the draws.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Keeps the meshes that are being drawn on the graphics device, and draws them as instances.</summary>
internal sealed unsafe class MeshCache(GL gl)
{
    private const int FramesKept = 300;

    private readonly Dictionary<Mesh, Entry> _entries = [];
    private readonly List<Instance> _instances = [];
    private readonly uint _instanceBuffer = gl.GenBuffer();
    private int _frame;

    /// <summary>Draws items that all have the same mesh.</summary>
    public void Draw(ReadOnlySpan<DrawItem> items)
    {
        // Needs at least one item, and takes the mesh of the first for all of them.
        var mesh = items[0].Mesh;
        Bind(mesh);
        _instances.Clear();
        foreach (ref readonly var item in items)
            _instances.Add(new Instance(item.ToWorld, item.Color));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_instances),
            BufferUsageARB.StreamDraw
        );
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)mesh.Indices.Length,
            DrawElementsType.UnsignedInt,
            null,
            (uint)items.Length
        );
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (mesh, entry) in _entries)
        {
            // An entry last used in frame 10 is deleted when the count reaches 310; drawing the
            // mesh later creates it anew.
            if (_frame - entry.LastUsed < FramesKept)
                continue;
            gl.DeleteVertexArray(entry.VertexArray);
            gl.DeleteBuffer(entry.Vertices);
            gl.DeleteBuffer(entry.Indices);
            // Removing from a Dictionary does not invalidate its enumerator in modern .NET, so
            // this is allowed inside the loop.
            _entries.Remove(mesh);
        }
    }

    private void Bind(Mesh mesh)
    {
        if (!_entries.TryGetValue(mesh, out var entry))
            _entries[mesh] = entry = Create();
        gl.BindVertexArray(entry.VertexArray);
        entry.LastUsed = _frame;
        if (entry.Version == mesh.Version)
            return;
        entry.Version = mesh.Version;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.DynamicDraw);
        // The index buffer binding belongs to the vertex array bound above, so this fills the
        // entry's own indices.
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.DynamicDraw);
    }

    private Entry Create()
    {
        var entry = new Entry(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(entry.VertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        VertexLayout.Declare(gl, 0, perInstance: false, 3, 3, 4, 2);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        // Five groups of four, at locations 4 to 8: the matrix's rows and then the colour, in the
        // field order of Instance. They advance once per instance, not per vertex.
        VertexLayout.Declare(gl, 4, perInstance: true, 4, 4, 4, 4, 4);
        return entry;
    }

    private readonly record struct Instance(Matrix4x4 ToWorld, Color Color);

    private sealed record Entry(uint VertexArray, uint Vertices, uint Indices)
    {
        /// <summary>
        /// Starts at -1 so that a new entry differs from the mesh's version and gets its first
        /// upload.
        /// </summary>
        public int Version { get; set; } = -1;
        public int LastUsed { get; set; }
    }
}
