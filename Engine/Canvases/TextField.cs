/*
 * Edits a label's text through a caret index that counts characters from 0 to the text's length.
 * Typed text arrives in Insert and keys in HandleKey, and every change of text goes through Edit,
 * which keeps the index and the label in step. The label holds the only copy of the text.
 * OnLateFrame then turns the index into a caret position and slides a line that is too long.
 */
namespace Engine.Canvases;

/// <summary>One line of text to edit, shown by a label. The caret is a child of that label.</summary>
public sealed class TextField(Label label, UiRect caret) : Component, IPointerHandler
{
    /// <summary>
    /// Limits what Insert adds; text assigned through Text may be longer.
    /// </summary>
    private const int MaxLength = 200;

    private int _caretIndex;
    private Vector2? _authoredAlignment;

    public event Action<string>? ValueChanged;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => label.Text;
        set => Edit(value ?? "", value?.Length ?? 0);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Keyboard.Focus = this;
        var x = label.UiRect.ScreenToLocal(pointer.Position).X;
        // A text of three characters has four caret places, 0 to 3, and the one nearest to the
        // press wins.
        _caretIndex = Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(label.CaretX(index) - x));
    }

    internal void Insert(string typed)
    {
        // Dropping control characters keeps pasted line breaks out of the single line. With 195
        // characters present, only the first 5 of a longer paste are kept.
        var text = string.Concat(typed.Where(c => !char.IsControl(c)).Take(Math.Max(MaxLength - Text.Length, 0)));
        Edit(Text.Insert(_caretIndex, text), _caretIndex + text.Length);
    }

    internal void HandleKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caretIndex > 0:
                Edit(Text.Remove(_caretIndex - 1, 1), _caretIndex - 1);
                break;
            case Key.Delete when _caretIndex < Text.Length:
                Edit(Text.Remove(_caretIndex, 1), _caretIndex);
                break;
            case Key.Left or Key.Right:
                _caretIndex = Math.Clamp(_caretIndex + (key == Key.Left ? -1 : 1), 0, Text.Length);
                break;
            case Key.Home or Key.End:
                _caretIndex = key == Key.Home ? 0 : Text.Length;
                break;
            case Key.Paste:
                Insert(Platform.Host.Clipboard);
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Keyboard.Focus = null;
                break;
        }
    }

    /// <summary>
    /// CaretX measures the text as a single line, so the label must not wrap.
    /// </summary>
    protected override void OnWake() => label.Wraps = false;

    protected internal override void OnLateFrame()
    {
        var focused = Keyboard.Focus == this;
        caret.Object.SetActive(focused && Clock.RealNow % 1 < 0.6f);

        // A line too long for the field slides, so that the caret stays inside.
        var overflow = label.TextSize.X - label.UiRect.Size.X;
        // Taken once, before the first slide overwrites the label's alignment, so that it can be
        // restored when the text fits again.
        _authoredAlignment ??= label.Alignment;
        // With 100 units of overflow and the caret at 5 of 20 characters, the alignment is 0.25
        // and the line starts 25 units left of the field. The ends of the text meet the field's
        // edges at 0 and 1.
        label.Alignment = overflow > 0 ? new Vector2(_caretIndex / (float)Text.Length, 0.5f) : _authoredAlignment.Value;
        if (focused)
            caret.LocalPosition = caret.LocalPosition with { X = label.CaretX(_caretIndex) };
    }

    protected override void OnDisable()
    {
        if (Keyboard.Focus == this)
            Keyboard.Focus = null;
    }

    private void Edit(string text, int caretIndex)
    {
        // The caret moves even when the text is unchanged, and it is already in place when
        // ValueChanged handlers run.
        _caretIndex = caretIndex;
        if (text == Text)
            return;
        label.Text = text;
        ValueChanged?.Invoke(text);
    }
}
