/*
 * Builds the scope, radar and ammo widgets and ties the hints and the damage flash to game events.
 * ActivateScope passes the scope's state to both the scope and the radar. Hints react to bullet
 * control, state changes and finger presses, and the flash reacts to the enemies' shared damage
 * event. BuildView must run first, because it stores the flash colour and subscribes.
 */
using static Games.Zandrel.Game.Logic.ControlSwitchLogic;

namespace Games.Zandrel.Game.Ui;

/// <summary>The scope, the radar, the rounds left, the two hints and the red flash of enemy fire.</summary>
public sealed class ScreenZandrel(
    WidgetScope widgetScope,
    WidgetEnemyMap widgetEnemyMap,
    WidgetAmmo widgetAmmo,
    Image imageDamageVignette,
    SceneObject imageTutorialTapToAim,
    SceneObject imageTutorialSwipeToAim
) : ScreenBase
{
    [Inject]
    private readonly ControlSwitchLogic _controlSwitchLogic = null!;

    [Inject]
    private readonly ControlBulletLogic _controlBulletLogic = null!;

    [Inject]
    private readonly EnemiesCenterLogic _enemiesCenterLogic = null!;

    private Color _imageDamageVignetteOriginalColor;

    public void BuildView()
    {
        UiManager.AddWidgetScope(this, widgetScope);
        // Saved before the next line makes the image transparent; each flash starts again from
        // this colour.
        _imageDamageVignetteOriginalColor = imageDamageVignette.Color;
        imageDamageVignette.Color = Color.White.WithAlpha(0);
        SubscribeAggregator.ListenGameEvent(_enemiesCenterLogic.OnEnemyDamagedPlayer, ActivateDamageVignette);
        UiManager.AddWidgetEnemyMap(this, widgetEnemyMap);
        UiManager.AddWidgetAmmo(this, widgetAmmo);
        imageTutorialSwipeToAim.SetActive(false);
        // Shared by the handler's calls, so the swipe hint appears only the first time control is
        // reached in this view.
        var first = true;
        SubscribeAggregator.ListenGameEvent(
            _controlBulletLogic.OnControlReached,
            () =>
            {
                if (first)
                    imageTutorialSwipeToAim.SetActive(true);
                first = false;
            }
        );
        // Once the bullet is gone there is nothing left to steer.
        SubscribeAggregator.ListenGameEvent(
            _controlSwitchLogic.OnStateChanged,
            state =>
            {
                if (state is not (ControlSwitchingState.TransitionSnipingToBullet or ControlSwitchingState.Bullet))
                    imageTutorialSwipeToAim.SetActive(false);
            }
        );
        SubscribeAggregator.ListenFingerDown(finger =>
        {
            // A press on the interface is not an aiming press, so the hints stay.
            if (finger.StartedOverUi)
                return;
            imageTutorialTapToAim.SetActive(false);
            imageTutorialSwipeToAim.SetActive(false);
        });
    }

    public void ActivateScope(bool active)
    {
        widgetScope.ActivateScope(active);
        widgetEnemyMap.ActivateScope(active);
    }

    /// <summary>Flashes red while the player aims; while a shot is away, a flash that was fading stops where it is.</summary>
    public void ActivateDamageVignette()
    {
        // Stops the running fade before the state test, so it ends even when no new flash follows.
        Tweens.Kill(imageDamageVignette);
        if (_controlSwitchLogic.State is not (ControlSwitchingState.NoAmmo or ControlSwitchingState.Sniping))
            return;
        // Each hit restarts the flash in full: a second hit after 0.5 seconds makes the red last
        // 1.5 seconds in all.
        imageDamageVignette.Color = _imageDamageVignetteOriginalColor;
        imageDamageVignette.TweenAlpha(0, 1).SetEase(Ease.OutQuad).SetId(this);
    }
}
