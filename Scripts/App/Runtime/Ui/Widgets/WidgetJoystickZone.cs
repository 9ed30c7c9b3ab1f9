/*
 * Turns a press and drag into joystick input. Pointer down creates the joystick at the pressed
 * point, moves pass a clamped offset and force to the IJoystickInput given in BuildView, and
 * pointer up cancels the input and removes the joystick. A non-null _widgetJoystick means that a
 * press is in progress.
 */
using App.Runtime.Generated;

namespace App.Runtime.Ui;

/// <summary>An area in which a press puts a joystick under the finger until it is lifted.</summary>
public sealed class WidgetJoystickZone : WidgetGameBase, IPointerHandler
{
    private IJoystickInput? _joystickInput;
    private WidgetJoystick? _widgetJoystick;

    public void BuildView(IJoystickInput joystickInput) => _joystickInput = joystickInput;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (_widgetJoystick != null || !IsInitialized)
            return;
        _widgetJoystick = UiManager.CreateWidgetJoystick(this, Transform);
        _widgetJoystick.Transform.LocalPosition = new Vector3(UiRect.ScreenToLocal(pointer.Position), 0);
    }

    void IPointerHandler.OnPointerMove(PointerEvent pointer)
    {
        if (_widgetJoystick is not { } joystick)
            return;
        var radius = joystick.UiRect.Size.X / 2;
        // With a joystick 100 wide the radius is 50: an offset of (60, 80) is cut to (30, 40) with
        // force 1, while (15, 20) stays and gives 0.5.
        var offset = (UiRect.ScreenToLocal(pointer.Position) - joystick.Transform.LocalPosition.XY()).ClampLength(
            radius
        );
        joystick.UpdateKnobPosition(offset);
        _joystickInput?.UpdateInput(offset, Scalar.Clamp01(offset.Length() / radius));
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        if (_widgetJoystick == null)
            return;
        _joystickInput?.CancelInput();
        RemoveInnerView(_widgetJoystick);
        _widgetJoystick = null;
    }

    protected override void CustomTerminate()
    {
        _widgetJoystick = null;
        base.CustomTerminate();
    }
}
