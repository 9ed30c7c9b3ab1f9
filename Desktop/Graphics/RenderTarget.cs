using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>An off-screen picture. One with several samples a pixel is for the scene, and has depth too.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _buffers = [];
    private readonly uint _texture;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        Bind();
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        if (samples > 0)
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    /// <summary>A picture already drawn, rows from the bottom, to be copied as any other.</summary>
    public RenderTarget(GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        (_gl, Width, Height, Handle, _texture) = (gl, width, height, gl.GenFramebuffer(), gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        TextureCache.SetSampling(gl, GLEnum.Nearest, GLEnum.ClampToEdge);
        Bind();
        var colour = FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, colour, TextureTarget.Texture2D, _texture, 0);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(uint framebuffer, Rect place)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var (x0, y0, x1, y1) = ((int)place.Min.X, (int)place.Min.Y, (int)place.Max.X, (int)place.Max.Y);
        var filter = x1 - x0 == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        _gl.BlitFramebuffer(0, 0, Width, Height, x0, y0, x1, y1, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Fills the window's hidden buffer: the picture in its place, the rest in the colour around the play area.</summary>
    public void CopyToWindow(Rect place)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ClearColor(0.17f, 0.14f, 0.31f, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        CopyTo(0, place);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
        if (_texture != 0)
            _gl.DeleteTexture(_texture);
    }

    private void Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(Target, _buffers[^1]);
        _gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, _buffers[^1]);
    }
}
