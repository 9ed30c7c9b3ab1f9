using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop.Graphics;

/// <summary>The graphics memory that the driver owns to, for the system report.</summary>
internal static unsafe class GraphicsMemory
{
    private const GLEnum DedicatedVideoMemoryKilobytes = (GLEnum)0x9047;
    private const int VideoMemoryMegabytes = 0x8187;

    /// <summary>In megabytes, or 0 when the driver does not say.</summary>
    public static int Megabytes(GL gl)
    {
        if (gl.IsExtensionPresent("GL_NVX_gpu_memory_info"))
            return gl.GetInteger(DedicatedVideoMemoryKilobytes) / 1024;
        // Mesa answers through its window-system binding, which only its own drivers are sure to have.
        if (gl.GetStringS(StringName.Version).Contains("Mesa", StringComparison.Ordinal))
        {
            var query = (delegate* unmanaged<int, uint*, int>)SDL_GL_GetProcAddress(
                "glXQueryCurrentRendererIntegerMESA"
            );
            uint megabytes;
            if (query != null && query(VideoMemoryMegabytes, &megabytes) != 0)
                return (int)megabytes;
        }
        return 0;
    }
}
