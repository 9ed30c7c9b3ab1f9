/*
 * Wraps a framebuffer and the renderbuffers attached to it. Bind makes it the target with a
 * viewport of its full size, and CopyTo blits its colour into another framebuffer, which also
 * resolves several samples into one. Its pixels cannot be sampled as a texture, only copied or
 * read back.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>An off-screen picture. One with several samples a pixel is for the scene, and has depth too.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _buffers = [];

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        // Attach works on the bound framebuffer and reads Width and Height, so both must be in
        // place by now.
        Bind();
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        if (samples > 0)
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Leaves different framebuffers bound for reading and drawing, so bind a target again before
    /// going on.
    /// </summary>
    public void CopyTo(uint framebuffer, Rect place)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var (x0, y0, x1, y1) = ((int)place.Min.X, (int)place.Min.Y, (int)place.Max.X, (int)place.Max.Y);
        // At equal width the pixels are copied as they are; otherwise they are smoothed.
        // Coordinates are cut to whole pixels, 10.7 to 10.
        var filter = x1 - x0 == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        _gl.BlitFramebuffer(0, 0, Width, Height, x0, y0, x1, y1, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(Target, _buffers[^1]);
        // Zero samples gives ordinary single-sample storage, so both kinds of target share this
        // call.
        _gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, _buffers[^1]);
    }
}
