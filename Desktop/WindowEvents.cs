/*
 * Pump drains SDL's event queue on each call and hands every event to Handle, which passes input
 * on to InputQueue and keeps the closing and minimised flags for the window's owner to read. Mouse
 * and touch share one numbering of fingers, and their positions are turned into screen points
 * first. A press must begin inside the play area, but moves and releases count wherever they fall.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Turns the window's events into the engine's input, pauses and quit.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    // A touch takes the lowest free number after the mouse's.
    private readonly SDL_FingerID?[] _touches = new SDL_FingerID?[10];

    public bool IsClosing { get; private set; }
    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        // Text events are wanted only while something holds the keyboard focus, so this is brought
        // up to date before the queue is read.
        window.SetTextInput(Keyboard.Focus != null);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            // A maximised window is on view again just as a restored one is, so both end the
            // pause.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_LOW_MEMORY:
                Platform.ReportLowMemory();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.FingerMove(InputQueue.MouseFinger, window.ToScreenPoint(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleTouch(e.tfinger);
                break;
            // A key that KeyOf does not know gives null, fails this pattern and is ignored.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                InputQueue.KeyDown(key, e.key.repeat);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Restoring and maximising can both arrive for a window that was never minimised; only a
        // real change may reach the sound and the frame loop.
        if (minimised == IsMinimised)
            return;
        IsMinimised = minimised;
        SoundDevice.IsPaused = minimised;
        FrameLoop.SetPaused(minimised);
    }

    private void HandleButton(SDL_MouseButtonEvent button)
    {
        var point = window.ToScreenPoint(new Vector2(button.x, button.y));
        // A left release is passed on even outside the play area, so that a drag that ends there
        // does not leave the finger held down.
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            InputQueue.SecondaryButton(button.down);
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT && !button.down)
            InputQueue.FingerUp(InputQueue.MouseFinger, point);
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT && IsInPlayArea(point))
            InputQueue.FingerDown(InputQueue.MouseFinger, point);
    }

    private void HandleTouch(SDL_TouchFingerEvent touch)
    {
        // SDL gives touch positions as shares of the window, from 0 to 1, so they are scaled to
        // its size first.
        var point = window.ToScreenPoint(new Vector2(touch.x, touch.y) * window.Size);
        var isNew = touch.type == SDL_EVENT_FINGER_DOWN;
        // A new touch looks for the first empty slot, a known one for its own identifier. If slots
        // 0 and 1 are held and the first finger lifts, the next touch takes slot 0 again. The
        // result is -1 when all ten are held, or when the touch was turned away as it began, so
        // its later events are dropped too.
        var slot = Array.IndexOf(_touches, isNew ? null : touch.fingerID);
        if (slot < 0 || (isNew && !IsInPlayArea(point)))
            return;
        var finger = InputQueue.MouseFinger + 1 + slot;
        // Lifting and cancelling both empty the slot, and both are reported below as the finger
        // going up.
        _touches[slot] = isNew || touch.type == SDL_EVENT_FINGER_MOTION ? touch.fingerID : null;
        if (isNew)
            InputQueue.FingerDown(finger, point);
        else if (touch.type == SDL_EVENT_FINGER_MOTION)
            InputQueue.FingerMove(finger, point);
        else
            InputQueue.FingerUp(finger, point);
    }

    private static bool IsInPlayArea(Vector2 point) => new Rect(Vector2.Zero, PlayArea.Size).Contains(point);

    /// <summary>
    /// The paste arm must stay above the letters, or their range would take V first. Letters and
    /// digits are found by distance, so C, two past A, gives Key.A + 2; this needs Key to list them
    /// in SDL's order without gaps.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent e) =>
        e.key switch
        {
            SDL_Keycode.SDLK_V when e.down && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 =>
                Key.Paste,
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(e.key - SDL_Keycode.SDLK_A),
            >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(e.key - SDL_Keycode.SDLK_0),
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_F1 => Key.F1,
            SDL_Keycode.SDLK_GRAVE => Key.Backquote,
            _ => null,
        };
}
