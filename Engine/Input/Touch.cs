namespace Engine.Input;

/// <summary>The fingers on the screen. Even a press and release inside one frame gives a down, an update and an up.</summary>
public static class Touch
{
    private static readonly List<Finger> FingerList = [];

    public static event Action<Finger>? FingerDown;

    /// <summary>Raised once a frame for every finger, moved or not.</summary>
    public static event Action<Finger>? FingerUpdate;
    public static event Action<Finger>? FingerUp;

    /// <summary>Every finger that touched the screen during this frame.</summary>
    public static IReadOnlyList<Finger> Fingers => FingerList;

    /// <summary>Turns screen pixels into authored units.</summary>
    public static float ScalingFactor => 1 / PlayArea.Scale;

    internal static void BeginFrame()
    {
        FingerList.RemoveAll(static finger => finger.IsLifted);
        foreach (var finger in FingerList)
            finger.LastScreenPosition = finger.ScreenPosition;
    }

    internal static void Press(int index, Vector2 position)
    {
        Lift(index, position);
        var finger = new Finger(index, position, Canvas.TopHit(position) != null);
        FingerList.Add(finger);
        EngineLog.Guard(FingerDown, finger);
        PointerRouter.Press(index, position);
    }

    internal static void Move(int index, Vector2 position)
    {
        Touching(index)?.ScreenPosition = position;
        PointerRouter.Move(index, position);
    }

    internal static void Lift(int index, Vector2 position)
    {
        if (Touching(index) is not { } finger)
            return;
        (finger.ScreenPosition, finger.IsLifted) = (position, true);
        EngineLog.Guard(FingerUpdate, finger);
        EngineLog.Guard(FingerUp, finger);
        PointerRouter.Lift(index, position);
    }

    internal static void UpdateFingers()
    {
        foreach (var finger in FingerList)
            if (!finger.IsLifted)
                EngineLog.Guard(FingerUpdate, finger);
    }

    internal static void Reset()
    {
        FingerList.Clear();
        (FingerDown, FingerUpdate, FingerUp) = (null, null, null);
    }

    private static Finger? Touching(int index)
    {
        foreach (var finger in FingerList)
            if (finger.Index == index && !finger.IsLifted)
                return finger;
        return null;
    }
}
