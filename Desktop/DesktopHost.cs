/*
 * Answers the engine's requests to the machine, mostly by passing them to SDL or the GameWindow.
 * Two kinds wait for the frame loop in DesktopApp: captures are queued until DeliverCaptures runs,
 * between drawing and presenting, and an abort only records a reason, which ends the loop when it
 * next checks.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The real machine, as the engine sees it.</summary>
internal sealed unsafe class DesktopHost(GameWindow window, string dataFolder) : IHost
{
    private Action<Bitmap>? _captures;

    public string DataFolder => dataFolder;
    public IFileSystem Files { get; } = new DiskFileSystem();
    public int Seed { get; } = Random.Shared.Next();
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
    public GraphicsInfo Graphics => window.Graphics;
    public GamepadRumble HapticDevice { get; } = new();
    IHapticDevice IHost.HapticDevice => HapticDevice;
    public string Clipboard => SDL_GetClipboardText() ?? "";
    public string? AbortReason { get; private set; }

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            EngineLog.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    public void SetResolution(int width, int height, bool fullScreen) =>
        window.SetResolution(width, height, fullScreen);

    public void SetCursor(Sprite picture, Vector2 hotspot)
    {
        var bitmap = picture.Rasterize((int)picture.Size.X, (int)picture.Size.Y);
        fixed (byte* pixels = bitmap.Pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            // The surface borrows the bitmap's pixels, so they stay pinned until it is destroyed.
            // A row takes 4 bytes a pixel.
            var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, (nint)pixels, bitmap.Width * 4);
            SDL_SetCursor(SDL_CreateColorCursor(surface, (int)hotspot.X, (int)hotspot.Y));
            SDL_DestroySurface(surface);
        }
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void CaptureScreen(Action<Bitmap> onCaptured) => _captures += onCaptured;

    /// <summary>
    /// The first reason is kept; later ones are ignored.
    /// </summary>
    public void Abort(string reason) => AbortReason ??= reason;

    public void DeliverCaptures()
    {
        // The queue is emptied before the callbacks run, so a capture requested by one of them
        // waits for the next frame. With none waiting, the picture is not read back at all.
        var waiting = _captures;
        _captures = null;
        waiting?.Invoke(window.Renderer.ReadPicture());
    }
}
