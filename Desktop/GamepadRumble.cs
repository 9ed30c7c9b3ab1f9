/*
 * Turns haptic pulses into SDL rumble calls on a gamepad that it opens itself. IsPresent and Pulse
 * both go through Gamepad(), which starts SDL's gamepad subsystem on first use, keeps one handle
 * open while that gamepad stays connected, and searches again otherwise. Dispose closes the handle
 * before the subsystem it belongs to.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Plays haptic pulses on the rumble of the first connected gamepad that has one.</summary>
internal sealed unsafe class GamepadRumble : IHapticDevice, IDisposable
{
    private bool _isStarted;
    private SDL_Gamepad* _gamepad;

    /// <summary>
    /// Asking has effects: it can start the subsystem and open a gamepad.
    /// </summary>
    public bool IsPresent => Gamepad() != null;

    public void Pulse(float strength, TimeSpan length)
    {
        var gamepad = Gamepad();
        if (gamepad == null)
            return;
        // Clamped first because a ushort ends at 65535; a strength of 0.5 gives 32767.
        var level = (ushort)(Math.Clamp(strength, 0, 1) * ushort.MaxValue);
        if (!SDL_RumbleGamepad(gamepad, level, level, (uint)length.TotalMilliseconds))
            EngineLog.Warning($"The gamepad did not rumble: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (_gamepad != null)
            SDL_CloseGamepad(_gamepad);
        if (_isStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        _gamepad = null;
        _isStarted = false;
    }

    // The gamepads are looked for at the first pulse or question, so that start-up never waits for that search.
    private SDL_Gamepad* Gamepad()
    {
        if (!_isStarted)
        {
            // Set before the attempt, so a failed start is warned of once and not retried at every
            // pulse.
            _isStarted = true;
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
                EngineLog.Warning($"Gamepads cannot be used: {SDL_GetError()}");
        }
        if (_gamepad != null && SDL_GamepadConnected(_gamepad))
            return _gamepad;
        if (_gamepad != null)
            SDL_CloseGamepad(_gamepad);
        _gamepad = null;
        using var connected = SDL_GetGamepads();
        // Stops at the first gamepad with rumble and closes the others it opened. With none found,
        // the next call searches again.
        for (var i = 0; connected != null && i < connected.Count && _gamepad == null; i++)
        {
            var gamepad = SDL_OpenGamepad(connected[i]);
            var properties = SDL_GetGamepadProperties(gamepad);
            if (gamepad != null && SDL_GetBooleanProperty(properties, SDL_PROP_GAMEPAD_CAP_RUMBLE_BOOLEAN, false))
                _gamepad = gamepad;
            else if (gamepad != null)
                SDL_CloseGamepad(gamepad);
        }
        return _gamepad;
    }
}
