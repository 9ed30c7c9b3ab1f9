namespace Desktop;

/// <summary>
/// Says on the standard output when the first picture is on the screen and when the player can first act, each once,
/// so that a benchmark can time them from outside.
/// </summary>
internal sealed class StartReport(Func<bool> isReady)
{
    public const string FirstPicture = "start: first picture";
    public const string Ready = "start: ready";

    private bool _pictured;
    private bool _ready;

    /// <summary>Call after each picture has been swapped onto the screen.</summary>
    public void Shown()
    {
        if (!_pictured)
            Say(FirstPicture);
        _pictured = true;
        if (!_ready && isReady())
            Say(Ready);
        _ready |= isReady();
    }

    private static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }
}
