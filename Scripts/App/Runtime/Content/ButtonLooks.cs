using App.Runtime.Ui;
using Art;
using Art.Skin;

namespace App.Runtime.Content;

/// <summary>Authors the shell's button inside any template.</summary>
public static class ButtonLooks
{
    private const float Margin = 22;

    /// <summary>A button whose middle lies at an offset from an anchor of its parent.</summary>
    /// <inheritdoc cref="AsWidgetButton"/>
    public static WidgetButton WidgetButton(
        this UiRect parent,
        string name,
        Tone tone,
        Vector2 anchor,
        Vector2 offset,
        Vector2 size,
        Sprite? icon = null,
        bool secondaryLabel = false,
        bool greysOut = false,
        float? fontSize = null
    ) => parent.Child(name).Place(anchor, offset, size).AsWidgetButton(tone, icon, secondaryLabel, greysOut, fontSize);

    /// <summary>
    /// Dresses a rectangle that has its size. An icon stands left of the text on a wide button, and in the middle of a
    /// squarish one; the secondary label stands under the text. With <c>greysOut</c>, the button is grey while it is
    /// not interactable. Put further pictures under its <see cref="Face"/>.
    /// </summary>
    public static WidgetButton AsWidgetButton(
        this UiRect rect,
        Tone tone,
        Sprite? icon = null,
        bool secondaryLabel = false,
        bool greysOut = false,
        float? fontSize = null
    )
    {
        var (width, height) = (rect.Size.X, rect.Size.Y - Sprites.Lip);
        var face = rect.Picture("Face", Sprites.Button(tone));
        var top = face.UiRect.Child("Top").Stretch(bottom: Sprites.Lip);

        var iconSize = MathF.Min(width, height) * 0.68f;
        var iconImage = icon == null ? null : top.Picture("Icon", icon).Sized(iconSize, iconSize);
        var left = Margin;
        if (width > height * 1.6f && iconImage != null)
        {
            iconImage.At(Anchor.Left, Margin + 8 + iconSize / 2, 0);
            left += iconSize + 12;
        }

        var textSize = fontSize ?? height * (secondaryLabel ? 0.34f : 0.46f);
        var text = top.Headline("Text", size: textSize).Inset(left, 12, Margin, secondaryLabel ? height * 0.44f : 8);
        var secondary = secondaryLabel
            ? top.Headline("SecondaryText", size: textSize * 0.8f).Inset(left, height * 0.56f, Margin, 8)
            : null;

        rect.With(new PressEffect(face.UiRect));
        return rect.Object.Add(
            new WidgetButton(face, text, iconImage, secondary, greysOut ? Sprites.GreyButton : null)
        );
    }

    /// <summary>The part of the button that sinks when it is pressed.</summary>
    public static UiRect Face(this WidgetButton button) => button.Object.Get<PressEffect>().Face;
}
