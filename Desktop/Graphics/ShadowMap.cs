/*
 * Renders depth alone into a square texture that shaders can then sample by comparison. Begin
 * binds the framebuffer, reallocates the texture when the size changes, and clears it. The
 * framebuffer, viewport and depth mask stay set afterwards, so the next pass must set its own.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed unsafe class ShadowMap(GL gl)
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly uint _framebuffer = gl.GenFramebuffer();

    public uint Texture { get; } = gl.GenTexture();
    public int Size { get; private set; }

    /// <summary>Makes it the target of drawing, empty and of the given size.</summary>
    public void Begin(int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        // Size starts at 0, so the first positive size allocates. Allocate attaches to the bound
        // framebuffer, hence the bind above.
        if (size != Size)
            Allocate(Size = size);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        // A clear obeys the depth mask; with writes off, old depths would remain.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void Allocate(int size)
    {
        gl.BindTexture(Target, Texture);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        TextureCache.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            Target,
            Texture,
            0
        );
        // With no colour attachment, drawing and reading colour must be off for the framebuffer to
        // be complete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
