namespace Engine.Input;

/// <summary>The keys. While a text field has the focus, or the keyboard is captured, the game sees none of them.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Pressed = [];

    /// <summary>Raised for every key that goes down, before it is given to a text field or to the game.</summary>
    public static event Action<Key>? KeyPressed;

    /// <summary>The field that typed text goes to.</summary>
    public static TextField? Focus { get; set; }

    /// <summary>Set by an overlay that keeps the keys to itself even while none of its fields has the focus.</summary>
    public static bool IsCaptured { get; set; }

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WentDown(Key key) => Pressed.Contains(key);

    internal static void BeginFrame() => Pressed.Clear();

    internal static void Press(Key key, bool isRepeat)
    {
        var reachesGame = Focus == null && !IsCaptured && !isRepeat;
        if (!isRepeat)
            KeyPressed?.Invoke(key);
        Focus?.HandleKey(key);
        if (reachesGame)
            Pressed.Add(key);
    }

    internal static void Reset()
    {
        Pressed.Clear();
        (KeyPressed, Focus, IsCaptured) = (null, null, false);
    }
}
