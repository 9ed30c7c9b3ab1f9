using Desktop.Graphics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The window with its OpenGL context. The play area sits in its middle.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int DefaultHeight = 960;

    // The share of the screen's height that leaves room for a title bar.
    private const float UsableShare = 0.94f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private FrameRenderer? _renderer;
    private Task<FrameRenderer>? _rendererAhead;
    private Task<GraphicsInfo>? _graphicsAhead;
    private bool _isShown;
    private (int Width, int Height)? _fixedResolution;
    private bool? _verticalSync;

    public GameWindow(bool isHidden = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // A kept picture goes straight to the window, not through a renderer of the library's own.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on ({SDL_GetError()})");
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var height = StartHeight();
        _window = SDL_CreateWindow("Dervana", height * 9 / 16, height, flags);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
            throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()})");
        SDL_SetWindowMinimumSize(_window, 180, 320);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        FitPlayArea();
        if (!isHidden)
            Show();
    }

    /// <summary>What an earlier start drew, for the renderer to take; set before it is made.</summary>
    internal KeptSprites? KeptSprites { get; set; }

    /// <summary>Made when first wanted, so that a kept picture can be shown before its shaders are compiled.</summary>
    public FrameRenderer Renderer =>
        _renderer ??= _rendererAhead == null ? new FrameRenderer(_gl, KeptSprites) : TakeRendererAhead();

    /// <summary>
    /// Makes the renderer on a thread of its own and has it compile for what the first frame draws, while the main
    /// thread starts the application; <see cref="Renderer"/> waits for it and takes the context back.
    /// </summary>
    internal void MakeRendererAhead()
    {
        SDL_GL_MakeCurrent(_window, null);
        var made = new TaskCompletionSource<GraphicsInfo>(TaskCreationOptions.RunContinuationsAsynchronously);
        _graphicsAhead = made.Task;
        _rendererAhead = OwnThread.Run(() =>
        {
            try
            {
                SDL_GL_MakeCurrent(_window, _context);
                var renderer = new FrameRenderer(_gl, KeptSprites);
                made.SetResult(renderer.Info);
                renderer.WarmUp(Shown);
                SDL_GL_MakeCurrent(_window, null);
                return renderer;
            }
            catch (Exception failure)
            {
                made.TrySetException(failure);
                throw;
            }
        });
    }

    /// <summary>What the graphics device is, known before the renderer made ahead has finished compiling.</summary>
    internal GraphicsInfo Graphics => _renderer?.Info ?? _graphicsAhead?.GetAwaiter().GetResult() ?? Renderer.Info;

    /// <summary>Has the renderer compile for what the first frame draws, and copy it as the frame will be copied.</summary>
    internal void WarmUpRenderer() => Renderer.WarmUp(Shown);

    private FrameRenderer TakeRendererAhead()
    {
        var renderer = _rendererAhead!.GetAwaiter().GetResult();
        SDL_GL_MakeCurrent(_window, _context);
        return renderer;
    }

    /// <summary>The size of the window in its own coordinates, which on a dense display are not pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Where the play area is shown, in the window's pixels.</summary>
    private Rect Shown
    {
        get
        {
            var size = PlayArea.Size;
            if (_fixedResolution != null)
                size = Vector2.Round(size * MathF.Min(Pixels.X / size.X, Pixels.Y / size.Y));
            var corner = Vector2.Round((Pixels - size) / 2);
            return new Rect(corner, corner + size);
        }
    }

    private Vector2 Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    internal void FitPlayArea()
    {
        var (width, height) = _fixedResolution ?? ((int)Pixels.X, (int)Pixels.Y);
        PlayArea.FitInto(width, height);
    }

    /// <summary>Draws at this resolution from now on, stretched to the window.</summary>
    internal void SetResolution(int width, int height, bool fullScreen)
    {
        const int Largest = 4096;
        _fixedResolution = (Math.Clamp(width, 90, Largest), Math.Clamp(height, 160, Largest));
        SDL_SetWindowFullscreen(_window, fullScreen);
    }

    /// <summary>A point in the window's coordinates, which run down from the top, as a screen position.</summary>
    internal Vector2 ToScreenPoint(Vector2 windowPoint)
    {
        var pixel = new Vector2(windowPoint.X, Size.Y - windowPoint.Y) * Pixels / Size;
        return (pixel - Shown.Min) / Shown.Size * PlayArea.Size;
    }

    internal void SetTextInput(bool wanted)
    {
        if (wanted != SDL_TextInputActive(_window))
            _ = wanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    internal void Present()
    {
        if (_verticalSync != Platform.VerticalSync)
            SDL_GL_SetSwapInterval(Platform.VerticalSync ? 1 : 0);
        _verticalSync = Platform.VerticalSync;
        Renderer.CopyToWindow(Shown);
        Show();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>
    /// Shows the window at once with the loading screen's look that an earlier start kept, if it kept one for this
    /// play area and renderer; otherwise the window stays hidden until its first frame is drawn, and is never seen
    /// empty.
    /// </summary>
    internal bool AppearWith(KeptLoadingLook look)
    {
        FitPlayArea();
        var pixels = look.Take(PlayArea.Width, PlayArea.Height, RendererName);
        return pixels != null && PutOnWindow(pixels);
    }

    /// <summary>
    /// Shows a picture of the play area, rows from the top, past the graphics device, which would first compile for
    /// the copy a tenth of a second.
    /// </summary>
    private bool PutOnWindow(byte[] pixels)
    {
        var surface = SDL_GetWindowSurface(_window);
        if (surface == null)
            return false;
        var colour = Vector4.Round(FrameRenderer.Surround.ToVector4() * 255);
        SDL_FillSurfaceRect(surface, null, SDL_MapSurfaceRGB(surface, (byte)colour.X, (byte)colour.Y, (byte)colour.Z));
        var (width, height, place) = (PlayArea.Width, PlayArea.Height, Shown);
        var top = surface->h - (int)place.Max.Y;
        var corner =
            (nint)surface->pixels + top * surface->pitch + (int)place.Min.X * SDL_BYTESPERPIXEL(surface->format);
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        fixed (byte* source = pixels)
            SDL_ConvertPixels(width, height, format, (nint)source, width * 4, surface->format, corner, surface->pitch);
        Show();
        var isShown = SDL_UpdateWindowSurface(_window);
        SDL_DestroyWindowSurface(_window);
        return isShown;
    }

    /// <summary>Keeps the frame just drawn, the loading screen's look, for the next start to show at once.</summary>
    internal void Keep(KeptLoadingLook look)
    {
        var (width, height, pixels) = Renderer.ReadPixels();
        look.Keep(width, height, RendererName, pixels);
    }

    private string RendererName => _gl.GetStringS(StringName.Renderer);

    private void Show()
    {
        if (!_isShown)
            SDL_ShowWindow(_window);
        _isShown = true;
    }

    private static int StartHeight()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        var height = DefaultHeight * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        return (int)(SDL_GetDisplayUsableBounds(display, &usable) ? MathF.Min(height, usable.h * UsableShare) : height);
    }
}
