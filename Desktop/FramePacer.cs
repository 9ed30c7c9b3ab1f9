using static SDL.SDL3;

namespace Desktop;

/// <summary>Measures frames and holds their rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _frameStart = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var last = _frameStart;
        _frameStart = SDL_GetTicksNS();
        return (_frameStart - last) / (float)Second;
    }

    public void SleepUntilNextFrame(int targetRate)
    {
        if (targetRate <= 0)
            return;
        // Counting from when the last frame was due, not from when it came, makes up for oversleeping.
        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + Second / (ulong)targetRate, now);
        SDL_DelayNS(_due - now);
    }

    /// <summary>Passes a moment that no frame will count.</summary>
    public void Idle()
    {
        SDL_DelayNS(Second / 20);
        _frameStart = SDL_GetTicksNS();
    }
}
