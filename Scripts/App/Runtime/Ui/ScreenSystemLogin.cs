/*
 * Lets the user set a user id and choose a game, then reports both through the callback given to
 * BuildView. The settings are loaded from the preferences, edited through the text field and saved
 * again when a game is started. CustomTerminate drops the settings and the callback, after which
 * Start does nothing.
 */
using App.Runtime.Generated;
using AssemblyHelper.Runtime;
using Core.Runtime.PrefsUtil;

namespace App.Runtime.Ui;

/// <summary>The game picker: a user id, and a button for every game that was found.</summary>
public sealed class ScreenSystemLogin(
    TextField inputUserId,
    WidgetButton buttonGenerateUserId,
    WidgetButton buttonUseRealUserId,
    Transform containerGamesButtons
) : ScreenBase
{
    public const string PrefsKey = "StartSettings";

    [Inject]
    private readonly PrefsWrapper _prefsWrapper = null!;

    private StartSettings? _startSettings;
    private Action<string, StartSettings>? _onStart;

    public void BuildView(Action<string, StartSettings> onStart)
    {
        _onStart = onStart;
        // The listener captures this local rather than the field, which becomes null on
        // termination.
        var settings = _startSettings = LoadStartSettings();
        // Subscribed before the field is filled below, because the id buttons write only to the
        // text field and count on this listener to bring the id into the settings.
        SubscribeAggregator.ListenTextInputField(inputUserId, text => settings.UserId = text);
        UiManager.AddWidgetButton(this, buttonGenerateUserId, Config("Generate User Id", GenerateUserId));
        UiManager.AddWidgetButton(this, buttonUseRealUserId, Config("Use Real User Id", UseRealUserId));
        // Sorted by id, so the buttons keep a steady order however the games are found.
        foreach (var game in CompanyAssembliesHelper.GetCompanyGames().OrderBy(game => game.Id))
            UiManager.CreateWidgetButton(
                this,
                containerGamesButtons,
                Config($"{game.Name}\n({game.Id})", () => Start(game.Id))
            );

        // With no saved id, as on a first run, the device id is filled in.
        if (string.IsNullOrEmpty(settings.UserId))
            UseRealUserId();
        else
            inputUserId.Text = settings.UserId;
    }

    protected override void CustomTerminate()
    {
        (_startSettings, _onStart) = (null, null);
        base.CustomTerminate();
    }

    private static ButtonConfig Config(string label, Action onClick) =>
        ButtonConfig.Create().SetLabel(label).SetActiveClick(onClick);

    /// <summary>
    /// Preferences that can't be read don't stop the picker: a null result gives way to new
    /// settings with an empty user id.
    /// </summary>
    private StartSettings LoadStartSettings() =>
        _prefsWrapper.LoadPrefsFromJson<StartSettings>(
            PrefsKey,
            PrefsWrapper.NotFoundPolitics.Instantiate,
            PrefsWrapper.DeserializationExceptionPolitics.Ignore
        ) ?? new StartSettings();

    private void GenerateUserId() => inputUserId.Text = $"Test_{Dice.NewGuid()}";

    private void UseRealUserId() => inputUserId.Text = Platform.DeviceId;

    private void Start(string gameId)
    {
        if (_startSettings == null)
            return;
        // Saved before the callback, which closes this view and so may clear the field.
        _prefsWrapper.SavePrefsAsJson(PrefsKey, _startSettings, flush: false);
        _onStart?.Invoke(gameId, _startSettings);
    }
}
