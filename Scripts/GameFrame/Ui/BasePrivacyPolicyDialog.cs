namespace GameFrame.Ui;

/// <summary>What a privacy dialog's template holds.</summary>
public sealed record PrivacyDialogParts(TolvikAnimator Animator, WidgetToggle Toggle, WidgetButton Play);

/// <summary>Asks a new player to accept the privacy policy. The back key closes it unconfirmed, until the next start.</summary>
public abstract class BasePrivacyPolicyDialog(PrivacyDialogParts parts) : DialogBase
{
    [Inject]
    private readonly BaseAnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly BaseCommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly BaseFeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly GameLifetime _lifetime = null!;

    private Action? _onClose;

    /// <param name="onClose">Runs however the player closes the dialog, but not when the game shuts down under it.</param>
    public void BuildView(Action? onClose = null)
    {
        _onClose = onClose;
        var policy = _localizationManager.GetUniversalPrivacyPolicyToggle();
        UiManager.AddWidgetToggle(this, parts.Toggle, policy, HandleToggle, HandleTextClick);
        var play = ButtonConfig.Create().SetLabel(_localizationManager.GetUniversalButtonPlay());
        UiManager.AddWidgetButton(this, parts.Play, play.SetActiveClick(HandlePlay));
        parts.Animator.BuildSequence(this).SetLoops(Tween.Endless);
    }

    protected virtual void PlayClick() => _feedbackLogic.NotifyButtonClicked();

    protected override void CustomTerminate()
    {
        if (!_lifetime.IsOver)
            _onClose?.Invoke();
        _onClose = null;
        base.CustomTerminate();
    }

    private void HandleToggle(bool isOn)
    {
        PlayClick();
        parts.Play.Object.SetActive(isOn);
    }

    private void HandleTextClick() => Links.Open(_localizationManager.GetUniversalPrivacyPolicyLink());

    private void HandlePlay()
    {
        PlayClick();
        _analyticsEventManager.SendConfirmPrivacyPolicy();
        _commandExecutor.ExecuteConfirmPrivacyPolicyCommand();
        HandleCloseClicked();
    }
}
