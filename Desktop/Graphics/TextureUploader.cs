using System.Collections.Concurrent;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop.Graphics;

/// <summary>
/// Fills textures and makes their smaller levels on a thread with a context of its own. The software renderer
/// compiles code the first time it shrinks each kind of texture, a tenth of a second a kind, which would hold up the
/// first frames of the shell; here that is done while the window opens, beside the main thread.
/// </summary>
public sealed unsafe class TextureUploader : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    // Texture sides that are and are not powers of two, each way, are compiled for apart.
    private static readonly (int Width, int Height)[] Kinds = [(3, 3), (4, 4), (3, 4), (4, 3)];

    private readonly BlockingCollection<Job> _jobs = [];
    private readonly Thread _thread;

    private TextureUploader(nint window, nint context)
    {
        _thread = new Thread(() => Run(window, context)) { IsBackground = true, Name = "Texture uploads" };
        _thread.Start();
    }

    /// <summary>Makes a context that shares the current one's textures; null where the driver has none to give.</summary>
    internal static TextureUploader? TryStart(SDL_Window* window)
    {
        var main = SDL_GL_GetCurrentContext();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(window, main);
        return context == null ? null : new TextureUploader((nint)window, (nint)context);
    }

    /// <summary>Fills the texture with the picture and its smaller levels, and returns when that is done.</summary>
    internal void Upload(uint texture, Bitmap picture)
    {
        using var done = new ManualResetEventSlim();
        _jobs.Add(new Job(texture, picture, done));
        done.Wait();
    }

    public void Dispose()
    {
        _jobs.CompleteAdding();
        _thread.Join();
        _jobs.Dispose();
    }

    private static void Fill(GL gl, uint texture, Bitmap picture)
    {
        gl.BindTexture(Target, texture);
        gl.TexImage2D<byte>(
            Target,
            0,
            InternalFormat.Rgba8,
            (uint)picture.Width,
            (uint)picture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Pixels
        );
        gl.GenerateMipmap(Target);
    }

    private static void Do(GL gl, Job job)
    {
        Fill(gl, job.Texture, job.Picture);
        // What one context changes, another sees once it has been carried out.
        gl.Finish();
        job.Done.Set();
    }

    private void Run(nint window, nint context)
    {
        SDL_GL_MakeCurrent((SDL_Window*)window, (SDL_GLContextState*)context);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // Between kinds it sees to what is wanted already; the first kind is that of most sprites.
        var trial = gl.GenTexture();
        foreach (var (width, height) in Kinds)
        {
            while (_jobs.TryTake(out var job))
                Do(gl, job);
            Fill(gl, trial, new Bitmap(width, height, new byte[width * height * 4]));
            gl.Finish();
        }
        gl.DeleteTexture(trial);
        foreach (var job in _jobs.GetConsumingEnumerable())
            Do(gl, job);
        SDL_GL_MakeCurrent((SDL_Window*)window, null);
        SDL_GL_DestroyContext((SDL_GLContextState*)context);
    }

    private readonly record struct Job(uint Texture, Bitmap Picture, ManualResetEventSlim Done);
}
