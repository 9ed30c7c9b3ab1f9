using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Draws a frame's draw list with OpenGL 3.3 into a picture the size of the play area.</summary>
public sealed class FrameRenderer
{
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly KernelRunner _kernels;
    private readonly ScenePainter _scene;
    private readonly CanvasPainter _canvases;
    private RenderTarget? _smooth;
    private RenderTarget? _picture;

    internal FrameRenderer(GL gl)
    {
        _gl = gl;
        _textures = new TextureCache(gl);
        _kernels = new KernelRunner(gl, _textures);
        _scene = new ScenePainter(gl, _textures);
        _canvases = new CanvasPainter(gl, _textures);
        Info = new GraphicsInfo(
            "OpenGL",
            gl.GetStringS(StringName.Renderer),
            gl.GetStringS(StringName.Vendor),
            gl.GetStringS(StringName.Version),
            GraphicsMemory.Megabytes(gl),
            gl.GetInteger(GetPName.MaxCubeMapTextureSize),
            gl.GetInteger(GetPName.MaxTextureSize)
        );
    }

    public GraphicsInfo Info { get; }

    public void Draw(DrawList list)
    {
        if (_picture == null || (_picture.Width, _picture.Height) != (PlayArea.Width, PlayArea.Height))
        {
            _smooth?.Dispose();
            _picture?.Dispose();
            _smooth = new RenderTarget(_gl, PlayArea.Width, PlayArea.Height, Samples);
            _picture = new RenderTarget(_gl, PlayArea.Width, PlayArea.Height, samples: 0);
        }
        RunCommands(list);
        _scene.DrawShadowMap(list);
        _smooth!.Bind();
        _scene.Draw(list);
        if (list.Camera != null)
            _canvases.Draw(list.WorldCanvases, list.ViewProjection);
        _smooth.CopyTo(_picture.Handle, new Rect(Vector2.Zero, PlayArea.Size));

        // Sprites and glyphs have soft edges of their own, and are far cheaper to draw at one sample a pixel.
        _picture.Bind();
        _canvases.Draw(
            list.ScreenCanvases,
            Matrix4x4.CreateOrthographicOffCenter(0, PlayArea.Width, 0, PlayArea.Height, -1e5f, 1e5f)
        );
        _textures.EndFrame();
    }

    /// <summary>Runs a frame's kernels without drawing it, for a caller that skips frames but wants simulations to go on.</summary>
    public void RunCommands(DrawList list) => _kernels.Run(list.Commands);

    /// <summary>A render texture's cells, in rows from the top.</summary>
    public Vector4[] Read(RenderTexture texture)
    {
        var size = _textures.Bind(texture).Size;
        var cells = new Vector4[(int)(size.X * size.Y)];
        _gl.GetTexImage<Vector4>(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.Float, cells.AsSpan());
        return cells;
    }

    /// <summary>Waits until the last frame is really drawn.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>The last frame.</summary>
    public Bitmap ReadPicture()
    {
        var (width, height) = (_picture!.Width, _picture.Height);
        var pixels = new byte[width * height * 4];
        _picture.Bind();
        _gl.ReadPixels<byte>(
            0,
            0,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan()
        );
        return new Bitmap(width, height, [.. pixels.Chunk(width * 4).Reverse().SelectMany(row => row)]);
    }

    internal void CopyToWindow(Rect place)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ClearColor(0.17f, 0.14f, 0.31f, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _picture!.CopyTo(0, place);
    }
}
