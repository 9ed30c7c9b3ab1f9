using App.Runtime.Ui;
using Art;
using Art.Skin;

namespace App.Runtime.Content;

/// <summary>Dresses the plain buttons in the picker's grid: a tone for each row, and the second line as a caption.</summary>
internal sealed class GameButtonDresser(int columns) : Component
{
    protected override void OnStart()
    {
        foreach (var (index, button) in Object.FindAllInChildren<WidgetButton>().Index())
            Dress(button, Palette.Tones[index / columns % Palette.Tones.Count]);
    }

    private static void Dress(WidgetButton button, Tone tone)
    {
        var face = button.Face();
        face.Object.Get<Image>().Sprite = Sprites.Button(tone);

        var name = face.Object.FindInChildren<Label>()!.Inset(24, 36, 24, 66);
        (name.FontSize, name.Wraps) = (43, false);
        name.Caption = face.Body("Caption", size: Texts.SmallestSize, color: Palette.Ink.WithAlpha(0.85f))
            .Inset(14, 102, 14, 42);
        name.Text = button.Config.Label!;
    }
}
