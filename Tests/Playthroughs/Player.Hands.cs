namespace Playthroughs;

public sealed partial class Player
{
    /// <summary>Where the mouse is.</summary>
    public Vector2 Pointer { get; private set; }

    public void Press(Vector2 point)
    {
        InputQueue.FingerDown(InputQueue.MouseFinger, Pointer = point);
        Step();
    }

    /// <summary>Moves the mouse, pressed or not, in a straight line; with no time given, in one frame.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var (from, frames) = (Pointer, Math.Max(1, (int)MathF.Round(seconds / Host.FrameTime)));
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.FingerMove(InputQueue.MouseFinger, Pointer = Vector2.Lerp(from, point, frame / (float)frames));
            Step();
        }
    }

    public void Release()
    {
        InputQueue.FingerUp(InputQueue.MouseFinger, Pointer);
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Waits until something with this text or object name can be reached, and clicks it.</summary>
    public void Click(string textOrName)
    {
        WaitUntil(() => Reachable(textOrName) != null, $"\"{textOrName}\" can be clicked", seconds: 10);
        Click(ScreenPoint(Reachable(textOrName)!));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void PressKey(Key key)
    {
        InputQueue.KeyDown(key);
        Step();
    }
}
