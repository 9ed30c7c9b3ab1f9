namespace Engine.Loop;

/// <summary>Time as the frame loop counts it. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>The most game time one frame may take, which bounds the fixed steps that catch up after a stall.</summary>
    public const float LongestFrame = 0.1f;

    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time this frame takes; the fixed step while one is running.</summary>
    public static float Delta { get; internal set; }
    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the start, as of this frame.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>Seconds of real time since the start, as of this frame.</summary>
    public static float RealNow => (float)PreciseRealNow;

    public static int FrameCount { get; private set; }
    public static DateTimeOffset UtcNow => Platform.Host.UtcNow;

    internal static double PreciseNow { get; private set; }
    internal static double PreciseRealNow { get; private set; }

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        PreciseNow += Delta;
        PreciseRealNow += realSeconds;
    }

    internal static void Reset() =>
        (Scale, Delta, RealDelta, FrameCount, PreciseNow, PreciseRealNow) = (1, 0, 0, 0, 0, 0);
}
