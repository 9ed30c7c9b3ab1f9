/*
 * Switches the match between waiting, running and over. BuildView hides the timer and joystick,
 * the first tap starts the holes and the countdown, and the timer widget calls back when time is
 * up. The joystick writes into PlayerInputLogic, which the player's hole reads.
 */
namespace Games.Quillow.Game.Ui;

/// <summary>The match's screen: a tap to start, then the joystick and the timer, and a warning while the player's hole is full.</summary>
public sealed class ScreenQuillow(
    TolvikAnimator tolvikAnimator,
    UiClickBypasser uiClickBypasser,
    WidgetMainGameTimer widgetMainGameTimer,
    WidgetJoystickZone widgetJoystickZone,
    Image imageTankAtMaxCapacity
) : ScreenBase
{
    [Inject]
    private readonly HolesLogic _holesLogic = null!;

    [Inject]
    private readonly TimerLogic _timerLogic = null!;

    [Inject]
    private readonly PlayerInputLogic _playerInputLogic = null!;

    public void BuildView()
    {
        UiManager.AddWidgetMainGameTimer(this, widgetMainGameTimer, HandleTimeUp);
        widgetMainGameTimer.Object.SetActive(false);
        SubscribeAggregator.ListenGameEvent(uiClickBypasser.OnClick, HandleStartClick);
        UiManager.AddWidgetJoystickZone(this, widgetJoystickZone, _playerInputLogic);
        widgetJoystickZone.Object.SetActive(false);
        imageTankAtMaxCapacity.Object.SetActive(false);
        SubscribeAggregator.ListenGameEvent<bool>(_holesLogic.OnPlayerAtMaxCapacity, HandlePlayerAtMaxCapacity);
    }

    private void HandleTimeUp()
    {
        widgetJoystickZone.Object.SetActive(false);
        _holesLogic.StopGame();
    }

    private void HandleStartClick()
    {
        // The tap area goes first, so that one tap starts the match once; a second start would
        // launch another countdown on the same time.
        uiClickBypasser.Object.SetActive(false);
        _holesLogic.StartGame();
        _timerLogic.StartGame();
        widgetMainGameTimer.Object.SetActive(true);
        widgetJoystickZone.Object.SetActive(true);
    }

    private void HandlePlayerAtMaxCapacity(bool full)
    {
        imageTankAtMaxCapacity.Object.SetActive(full);
        // An endless sequence does not finish by itself, so the running one is killed before
        // another is built, or they would pile up with each change.
        Tweens.Kill(this);
        tolvikAnimator.BuildSequence(this).SetLoops(Tween.Endless);
    }
}
