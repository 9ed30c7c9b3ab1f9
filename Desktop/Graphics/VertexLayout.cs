using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Describes the bound buffer to the bound vertex array.</summary>
internal static unsafe class VertexLayout
{
    /// <summary>Declares consecutive attributes of so many floats each, packed without gaps.</summary>
    public static void Declare(GL gl, uint firstLocation, bool perInstance, params ReadOnlySpan<int> sizes)
    {
        var (stride, offset) = (0u, 0);
        foreach (var size in sizes)
            stride += (uint)size * sizeof(float);
        foreach (var size in sizes)
        {
            gl.EnableVertexAttribArray(firstLocation);
            gl.VertexAttribPointer(firstLocation, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
            gl.VertexAttribDivisor(firstLocation++, perInstance ? 1u : 0);
            offset += size * sizeof(float);
        }
    }
}
