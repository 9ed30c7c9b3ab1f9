namespace Engine.Input;

/// <summary>One touch, or one press of the left mouse button, from its down to its up. Positions are screen pixels.</summary>
public sealed class Finger
{
    internal Finger(int index, Vector2 position, bool startedOverUi) =>
        (Index, StartScreenPosition, LastScreenPosition, ScreenPosition, StartedOverUi) = (
            index,
            position,
            position,
            position,
            startedOverUi
        );

    public int Index { get; }
    public Vector2 StartScreenPosition { get; }

    /// <summary>Where it was a frame ago.</summary>
    public Vector2 LastScreenPosition { get; internal set; }
    public Vector2 ScreenPosition { get; internal set; }
    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>The movement since the last frame in authored units, the same in a window of any size.</summary>
    public Vector2 ScaledDelta => ScreenDelta * Touch.ScalingFactor;

    public bool StartedOverUi { get; }

    /// <summary>True in the frame in which it left the screen.</summary>
    public bool IsLifted { get; internal set; }
}
