namespace App.Runtime.Ui;

/// <summary>What a <see cref="WidgetJoystickZone"/> steers.</summary>
public interface IJoystickInput
{
    /// <param name="delta">The knob's offset from the centre, in authored canvas units whatever the window's size.</param>
    /// <param name="force">From 0 at the centre to 1 at the rim.</param>
    void UpdateInput(Vector2 delta, float force);

    void CancelInput();
}
