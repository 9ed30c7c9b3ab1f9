namespace App.Runtime.Ui;

/// <summary>The ring and the knob of the on-screen joystick.</summary>
public sealed class WidgetJoystick(Image imageKnob) : WidgetGameBase
{
    public void BuildView() { }

    public void UpdateKnobPosition(Vector2 delta) => imageKnob.UiRect.AnchoredPosition = delta;
}
