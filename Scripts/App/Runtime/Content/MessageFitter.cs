using Art.Skin;

namespace App.Runtime.Content;

/// <summary>Grows a dialog's panel around its message. A long one is set small, and scrolls if it must.</summary>
internal sealed class MessageFitter(UiRect panel, Label message) : Component
{
    private const float TallestWindow = 900;

    protected override void OnStart()
    {
        var window = UiRect.Size;
        message.MinFontSize = message.FontSize;
        if (message.TextSize.Y > TallestWindow / 2)
            (message.FontSize, message.Alignment) = (Texts.SmallestSize, Anchor.Left);
        var height = MathF.Max(message.TextSize.Y + message.FontSize, window.Y);
        message.UiRect.Size = window with { Y = height };
        panel.Size += new Vector2(0, MathF.Min(height, TallestWindow) - window.Y);
    }
}
