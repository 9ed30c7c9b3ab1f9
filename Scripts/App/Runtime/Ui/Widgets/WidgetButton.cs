/*
 * Draws a button from a ButtonConfig and routes its clicks to the callbacks in it. CustomAwake
 * stores the authored sprite and anchors, BuildView applies a configuration, and a pointer click
 * goes through FireClick, which picks the callback by the current Interactable flag.
 * CustomTerminate puts the stored anchors back.
 */
namespace App.Runtime.Ui;

/// <summary>The shared button. It hears clicks even while not interactable.</summary>
public sealed class WidgetButton(
    Image imageBase,
    Label labelText,
    Image? imageIcon = null,
    Label? labelSecondaryText = null,
    Sprite? spriteNonInteractable = null
) : WidgetGameBase, IPointerHandler
{
    /// <summary>
    /// Filled in CustomAwake, which has to run before SetInteractable(true) if a non-interactable
    /// sprite was given, or the base image would get null.
    /// </summary>
    private Sprite? _spriteInteractable;
    private Vector2 _anchorMinOnAwake;
    private Vector2 _anchorMaxOnAwake;

    public ButtonConfig Config { get; private set; } = ButtonConfig.Create();
    public bool Interactable { get; private set; }

    public void BuildView(ButtonConfig config)
    {
        Object.SetActive(true);
        // Each build enables the button again, so a caller that wants it disabled must call
        // SetInteractable(false) afterwards.
        SetInteractable(true);
        Config = config;
        labelText.Text = config.Label ?? "";
        // A null icon leaves the image as it stands, so rebuilding without one keeps the icon set
        // before.
        if (config.Icon != null)
        {
            var icon = imageIcon ?? throw new InvalidOperationException("Trying to set icon to iconless button");
            (icon.Sprite, icon.UiRect.Size) = (config.Icon, config.Icon.Size);
        }
        if (config.SecondaryLabel != null)
        {
            var label =
                labelSecondaryText
                ?? throw new InvalidOperationException(
                    "Trying to set secondary label to button without secondary label"
                );
            label.Text = config.SecondaryLabel;
        }
    }

    public void RebuildView(ButtonConfig config) => BuildView(config);

    public void SetInteractable(bool interactable)
    {
        Interactable = interactable;
        if (spriteNonInteractable != null)
            imageBase.Sprite = interactable ? _spriteInteractable : spriteNonInteractable;
    }

    public void FireClick()
    {
        if (!Interactable)
        {
            Config.InactiveClick?.Invoke();
            return;
        }
        // The default action runs before the button's own, and either may be absent.
        Config.DefaultActiveClick?.Invoke();
        Config.ActiveClick?.Invoke();
    }

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => FireClick();

    protected override void CustomAwake()
    {
        (_anchorMinOnAwake, _anchorMaxOnAwake) = (UiRect.AnchorMin, UiRect.AnchorMax);
        _spriteInteractable = imageBase.Sprite;
    }

    protected override void CustomTerminate()
    {
        base.CustomTerminate();
        (UiRect.AnchorMin, UiRect.AnchorMax) = (_anchorMinOnAwake, _anchorMaxOnAwake);
    }
}
