using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Draws a frame's draw list with OpenGL 3.3 into a picture the size of the play area.</summary>
public sealed class FrameRenderer
{
    private const int Samples = 4;

    /// <summary>Around the play area, where the window is not of its shape.</summary>
    internal static readonly Color Surround = new(0.17f, 0.14f, 0.31f);

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly KernelRunner _kernels;
    private ScenePainter? _scene;
    private readonly CanvasPainter _canvases;
    private RenderTarget? _smooth;
    private RenderTarget? _picture;

    /// <param name="kept">Sprites that an earlier start drew, taken in place of drawing them; and this start's to keep.</param>
    internal FrameRenderer(GL gl, KeptSprites? kept)
    {
        _gl = gl;
        _textures = new TextureCache(gl, kept);
        _kernels = new KernelRunner(gl, _textures);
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
            _smooth = null;
            _picture = new RenderTarget(_gl, PlayArea.Width, PlayArea.Height, samples: 0);
        }
        RunCommands(list);
        if (list.Camera == null)
            DrawNoScene();
        else
            DrawScene(list);

        // Sprites and glyphs have soft edges of their own, and are far cheaper to draw at one sample a pixel.
        _canvases.Draw(
            list.ScreenCanvases,
            Matrix4x4.CreateOrthographicOffCenter(0, PlayArea.Width, 0, PlayArea.Height, -1e5f, 1e5f)
        );
        _textures.EndFrame();
    }

    private void DrawScene(DrawList list)
    {
        // Made when first wanted, so that the shell's first pictures need not wait for the scene's shaders.
        _scene ??= new ScenePainter(_gl, _textures);
        _smooth ??= new RenderTarget(_gl, PlayArea.Width, PlayArea.Height, Samples);
        _scene.DrawShadowMap(list);
        _smooth.Bind();
        _scene.Draw(list);
        _canvases.Draw(list.WorldCanvases, list.ViewProjection);
        _smooth.CopyTo(_picture!.Handle, new Rect(Vector2.Zero, PlayArea.Size));
        _picture.Bind();
    }

    /// <summary>
    /// Draws a little of what the shell's first frame has into a picture of the frame's kind and size, and copies it
    /// where the frame will be shown into the window's hidden buffer, which the next frame covers: the software
    /// renderer compiles for each the first time, a tenth of a second in all, and its first copy of a whole picture
    /// takes a thirtieth more, which the first frame need not wait for.
    /// </summary>
    /// <param name="shown">Where the play area is shown, in the window's pixels.</param>
    internal void WarmUp(Rect shown)
    {
        using var trial = new RenderTarget(_gl, PlayArea.Width, PlayArea.Height, samples: 0);
        trial.Bind();
        SetCanvasState();
        _canvases.WarmUp(Matrix4x4.CreateOrthographicOffCenter(0, 4, 0, 4, -1e5f, 1e5f));
        CopyToWindow(shown, trial);
        _gl.Finish();
    }

    /// <summary>Without a camera the scene is the sky's black, which is the same cleared, at none of the passes' cost.</summary>
    private void DrawNoScene()
    {
        _picture!.Bind();
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        SetCanvasState();
    }

    /// <summary>The state that the scene's passes leave for the canvases.</summary>
    private void SetCanvasState()
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Starts drawing the sprites that the frame shows first, so that they are ready sooner when it is drawn.</summary>
    internal void RasterizeAhead(DrawList list) => _textures.RasterizeAhead(list.ScreenCanvases.Batches);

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
        var (width, height, pixels) = ReadPixels();
        return new Bitmap(width, height, [.. pixels.Chunk(width * 4).Reverse().SelectMany(row => row)]);
    }

    /// <summary>The last frame, rows from the bottom.</summary>
    public (int Width, int Height, byte[] Pixels) ReadPixels()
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
        return (width, height, pixels);
    }

    internal void CopyToWindow(Rect place) => CopyToWindow(place, _picture!);

    private void CopyToWindow(Rect place, RenderTarget picture)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var colour = Surround.ToVector4();
        _gl.ClearColor(colour.X, colour.Y, colour.Z, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        picture.CopyTo(0, place);
    }
}
