/*
 * Shows three switches that start from the saved settings and take effect as soon as they are
 * flipped. BuildView sets up the popup and passes each switch to Toggle with its name, current
 * value and handler. A handler applies the value to the running game and then executes the command
 * for that setting, so the OK button has nothing to save and only closes.
 */
namespace Games.Mireloom.Game.Ui.Dialogs.Settings;

/// <summary>Sound, music and vibration.</summary>
public sealed class DialogSettings(
    WidgetPopupBody widgetPopupBody,
    WidgetButton widgetButtonOk,
    WidgetSettingToggle widgetSettingToggleSound,
    WidgetSettingToggle widgetSettingToggleMusic,
    WidgetSettingToggle widgetSettingToggleVibration
) : MireloomDialog
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly SoundManager _soundManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    public void BuildView()
    {
        UiManager.AddWidgetPopupBody(this, widgetPopupBody, _localizationManager.GetDialogSettingsTitle(), CloseSelf);
        var ok = _feedbackLogic
            .CreateButton()
            .SetLabel(_localizationManager.GetSystemButtonOk())
            .SetActiveClick(CloseSelf);
        UiManager.AddWidgetButton(this, widgetButtonOk, ok);
        var settings = _rootStateController.Settings;
        // Each handler needs both calls: the manager changes what is heard now, while the command
        // updates the setting. With only one of them, the sound and the stored value would drift
        // apart.
        Toggle(
            widgetSettingToggleSound,
            _localizationManager.GetDialogSettingsSettingSound(),
            settings.SoundEnabled,
            on =>
            {
                _soundManager.SetSoundEnabled(on);
                _commandExecutor.ExecuteSetSoundEnabledCommand(on);
            }
        );
        Toggle(
            widgetSettingToggleMusic,
            _localizationManager.GetDialogSettingsSettingMusic(),
            settings.MusicEnabled,
            on =>
            {
                _soundManager.SetMusicEnabled(on);
                _commandExecutor.ExecuteSetMusicEnabledCommand(on);
            }
        );
        Toggle(
            widgetSettingToggleVibration,
            _localizationManager.GetDialogSettingsSettingVibration(),
            settings.VibrationEnabled,
            on =>
            {
                // Vibration has no manager here; the switch is a static flag, so it applies to the
                // haptics of the whole game.
                Haptics.IsEnabled = on;
                _commandExecutor.ExecuteSetVibrationEnabledCommand(on);
            }
        );
    }

    private void Toggle(WidgetSettingToggle toggle, string name, bool enabled, Action<bool> onChange)
    {
        UiManager.AddWidgetSettingToggle(this, toggle, name, enabled);
        // Listening starts after the widget has received its starting value, so an event raised
        // during that set-up would not reach onChange and execute a needless command.
        SubscribeAggregator.ListenGameEvent(toggle.OnSettingChanged, onChange);
    }
}
