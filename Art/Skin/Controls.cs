using Art.Pictures;

namespace Art.Skin;

/// <summary>Skinned things to press, drag and type in. Each comes in a good size, in the middle of its parent.</summary>
public static class Controls
{
    /// <summary>600 by 190, and grey while it is not interactable. <c>FindInChildren</c> gives its label.</summary>
    public static Button Button(this UiRect parent, string name, string text, Tone? tone = null, float fontSize = 80) =>
        parent.Child(name).Sized(600, 190).AsButton(text, tone, fontSize);

    /// <summary>Dresses a rectangle that is there already, such as a template's root.</summary>
    public static Button AsButton(this UiRect rect, string text, Tone? tone = null, float fontSize = 80)
    {
        var button = rect.AsButton(Sprites.Button(tone ?? Palette.Mint), Sprites.GreyButton);
        button.Face().Headline("Text", text, fontSize).Inset(26, 14, 26, 14 + Sprites.Lip);
        return button;
    }

    /// <summary>Makes any sprite a button that sinks when pressed, with another sprite for when it is not interactable.</summary>
    public static Button AsButton(this UiRect rect, Sprite? sprite, Sprite? disabled = null)
    {
        var face = rect.Picture("Face", sprite);
        var button = rect.Object.Add(new Button()).With(new PressEffect(face.UiRect));
        return disabled == null ? button : button.With(new DisabledLook(button, face, disabled));
    }

    /// <summary>The part of a skinned button that sinks: put further pictures and text under it.</summary>
    public static UiRect Face(this Button button) => button.Object.Get<PressEffect>().Face;

    /// <summary>150 by 156, grape unless a tone is given.</summary>
    public static Button IconButton(this UiRect parent, string name, Sprite icon, Tone? tone = null)
    {
        var button = parent
            .Child(name)
            .Sized(150, 156)
            .AsButton(Sprites.Button(tone ?? Palette.Grape), Sprites.GreyButton);
        var picture = button.Face().Picture("Icon", icon).UiRect;
        (picture.AnchorMin, picture.AnchorMax) = (new Vector2(0.16f, 0.23f), new Vector2(0.84f, 0.87f));
        return button;
    }

    /// <summary>A tick box with ink text to its right, 600 by 96.</summary>
    public static Toggle Toggle(this UiRect parent, string name, string text = "", bool isOn = false)
    {
        var row = parent.Child(name).Sized(600, 96);
        var box = row.Picture("Box", Sprites.Field).At(Anchor.Left, 44, 0, 88, 88).UiRect;
        var mark = box.Picture("Mark", Icons.Check, Palette.Mint).Inset(4);
        row.Body("Text", text).Inset(112, 0, 0, 0).Aligned(Anchor.Left);
        return row.Object.Add(new Toggle(mark.Object, isOn)).With(new PressEffect(box));
    }

    /// <summary>640 by 96.</summary>
    public static Slider Slider(this UiRect parent, string name, float min = 0, float max = 1, Tone? tone = null)
    {
        const float Track = 52;
        tone ??= Palette.Ocean;
        var slider = parent.Child(name).Sized(640, 96);
        var fill = slider.ProgressBar("Track", tone, height: Track);
        (fill.UiRect.AnchorMin, fill.UiRect.AnchorMax, fill.UiRect.SizeDelta) = (
            Anchor.Left,
            Anchor.Right,
            new Vector2(0, Track)
        );
        var handle = slider.Picture("Handle", Sprites.Knob(tone)).Sized(96, 96);
        // The handle overhangs the ends of the track, and should be caught there too.
        handle.CatchesPointer = true;
        return slider.Object.Add(new Slider(fill, handle.UiRect, min, max));
    }

    /// <summary>960 by 100.</summary>
    public static TextField TextField(this UiRect parent, string name, string text = "", float fontSize = 40)
    {
        var field = parent.Picture(name, Sprites.Field).Sized(960, 100).UiRect;
        var label = field.Child("Window").Stretch(22, 0, 22, 0).With(new Mask()).Body("Text", text, fontSize).Inset(4);
        var caret = label.UiRect.Picture("Caret", null, Palette.Ocean).Sized(4, fontSize * 1.2f);
        return field.Object.Add(new TextField(label, caret.UiRect));
    }
}
