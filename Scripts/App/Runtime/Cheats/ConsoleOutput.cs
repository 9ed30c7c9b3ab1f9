/*
 * Holds printed lines in a queue and turns them into labels in the scroll view on the component's
 * next frame. Print touches no widget, so it works while the console is closed.
 */
namespace App.Runtime.Cheats;

/// <summary>What a line of the console's output is.</summary>
internal enum ConsoleLine
{
    Typed,
    Answer,
    Warning,
    Failure,
}

/// <summary>The latest lines of the console. Their labels are made only while the console is open.</summary>
internal sealed class ConsoleOutput(ScrollView scrollView, Func<UiRect, ConsoleLine, Label> createLabel) : Component
{
    private const int MostLines = 100;
    private const int LongestLine = 500;

    private readonly Queue<(string Text, ConsoleLine Kind)> _unshown = [];

    public void Print(string text, ConsoleLine kind)
    {
        _unshown.Enqueue((text.Length > LongestLine ? $"{text[..LongestLine]}..." : text, kind));
        // Caps the queue while nothing drains it: the 101st line pushes out the first.
        if (_unshown.Count > MostLines)
            _unshown.Dequeue();
    }

    protected override void OnFrame()
    {
        if (_unshown.Count == 0)
            return;
        var lines = scrollView.Content;
        while (_unshown.TryDequeue(out var line))
        {
            var label = createLabel(lines, line.Kind);
            label.Text = line.Text.TrimEnd();
            // The width comes first, because the wrapped text's height depends on it.
            label.UiRect.Size = new Vector2(lines.Size.X, 0);
            label.UiRect.Size = new Vector2(lines.Size.X, label.TextSize.Y);
        }
        // Each label must leave the list at once, or the count would not fall and this loop would
        // not end.
        while (lines.Children.Count > MostLines)
            lines.Children[0].Object.DestroyNow();
        Canvas.ArrangeAll();
        scrollView.NormalizedPosition = Vector2.Zero;
    }
}
