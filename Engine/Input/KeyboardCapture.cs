namespace Engine.Input;

/// <summary>Keeps all keys from the game while its object is active. Several overlays may do so at once.</summary>
public sealed class KeyboardCapture : Component
{
    private static int _running;

    protected override void OnEnable() => Keyboard.IsCaptured = ++_running > 0;

    protected override void OnDisable() => Keyboard.IsCaptured = --_running > 0;
}
