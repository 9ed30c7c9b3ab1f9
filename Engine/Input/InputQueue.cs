/*
 * Turns host reports into entries of one queue and replays them when the frame loop calls Deliver,
 * after the clock advances and before the fixed steps. Touch, Mouse and Keyboard hold the
 * resulting state, so game code sees it change at one point of the frame. Reset drops undelivered
 * entries and clears the state and listeners those classes hold.
 */
namespace Engine.Input;

/// <summary>Where the host reports what the player does. Everything is delivered, in order, at the start of the next frame.</summary>
public static class InputQueue
{
    /// <summary>The finger that the left mouse button stands for.</summary>
    public const int MouseFinger = 0;

    private static readonly Queue<Entry> Pending = [];

    private enum Kind
    {
        FingerDown,
        FingerMove,
        FingerUp,
        SecondaryButton,
        KeyDown,
        KeyRepeat,
        Text,
    }

    public static void FingerDown(int finger, Vector2 position) =>
        Pending.Enqueue(new(Kind.FingerDown, finger, position));

    /// <summary>Also reports the mouse while no button is held.</summary>
    public static void FingerMove(int finger, Vector2 position) =>
        Pending.Enqueue(new(Kind.FingerMove, finger, position));

    public static void FingerUp(int finger, Vector2 position) => Pending.Enqueue(new(Kind.FingerUp, finger, position));

    public static void SecondaryButton(bool held) => Pending.Enqueue(new(Kind.SecondaryButton, held ? 1 : 0));

    /// <summary>
    /// A repeat reaches only the focused text field: it neither raises KeyPressed nor counts for
    /// WentDown.
    /// </summary>
    public static void KeyDown(Key key, bool isRepeat = false) =>
        Pending.Enqueue(new(isRepeat ? Kind.KeyRepeat : Kind.KeyDown, (int)key));

    public static void Type(string text) => Pending.Enqueue(new(Kind.Text, Text: text));

    internal static void Deliver()
    {
        // Last frame's presses and lifted fingers must go before the replay, or they would count
        // again.
        Keyboard.BeginFrame();
        Touch.BeginFrame();
        Mouse.SecondaryWentDown = false;
        // Entries queued by a callback during the replay are delivered in this frame too. Each
        // entry is guarded, so one that throws does not hold up the rest.
        while (Pending.TryDequeue(out var entry))
            EngineLog.Guard(static each => Deliver(each), entry);
        // Comes last, so that a finger still down is updated once with its final position;
        // Touch.Lift has already updated the lifted ones.
        Touch.UpdateFingers();
    }

    internal static void Reset()
    {
        Pending.Clear();
        Keyboard.Reset();
        Touch.Reset();
        PointerRouter.Reset();
        (Mouse.Position, Mouse.IsSecondaryHeld) = (PlayArea.Size / 2, false);
    }

    private static void Deliver(Entry entry)
    {
        // Relies on the finger kinds coming first in Kind. Other entries carry a default position,
        // which would throw the pointer to (0, 0).
        if (entry.Kind <= Kind.FingerUp)
            Mouse.Position = entry.Position;
        switch (entry.Kind)
        {
            case Kind.FingerDown:
                Touch.Press(entry.Code, entry.Position);
                break;
            case Kind.FingerMove:
                Touch.Move(entry.Code, entry.Position);
                break;
            case Kind.FingerUp:
                Touch.Lift(entry.Code, entry.Position);
                break;
            case Kind.SecondaryButton:
                Mouse.IsSecondaryHeld = entry.Code == 1;
                // Or-ing keeps a press that is released within the same frame: held ends false,
                // went down stays true.
                Mouse.SecondaryWentDown |= Mouse.IsSecondaryHeld;
                break;
            case Kind.KeyDown or Kind.KeyRepeat:
                Keyboard.Press((Key)entry.Code, entry.Kind == Kind.KeyRepeat);
                break;
            case Kind.Text:
                Keyboard.Focus?.Insert(entry.Text);
                break;
        }
    }

    /// <summary>
    /// Code is a finger index, a key, or 1 and 0 for the button held or not, depending on Kind.
    /// </summary>
    private readonly record struct Entry(Kind Kind, int Code = 0, Vector2 Position = default, string Text = "");
}
