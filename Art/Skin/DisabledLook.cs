namespace Art.Skin;

/// <summary>Shows another sprite while a button is not interactable.</summary>
internal sealed class DisabledLook(Button button, Image face, Sprite disabled) : Component
{
    private Sprite? _usual = face.Sprite;

    protected override void OnLateFrame()
    {
        // A game may give the face another sprite at any time.
        if (face.Sprite != disabled)
            _usual = face.Sprite;
        face.Sprite = button.IsInteractable ? _usual : disabled;
    }
}
