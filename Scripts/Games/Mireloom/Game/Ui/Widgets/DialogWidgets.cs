/*
 * Holds the small building blocks that dialogs share: a popup frame, a settings switch and a
 * speech bubble. Each is filled by BuildView and leaves the consequences to its owner, through a
 * callback, an event or a sequence that the owner starts.
 */
using Games.Mireloom.Definitions.Tutorial.Steps;

namespace Games.Mireloom.Game.Ui.Widgets;

/// <summary>The frame of a popup: its title and its close button.</summary>
public sealed class WidgetPopupBody(Label labelTitle, Button buttonClose) : WidgetGameBase
{
    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    public void BuildView(string title, Action onClose)
    {
        labelTitle.Text = title;
        SubscribeAggregator.ListenClick(
            buttonClose,
            () =>
            {
                _feedbackLogic.NotifyButtonClicked();
                // The click is reported first, because onClose may take down the popup together
                // with this widget.
                onClose();
            }
        );
    }

    /// <summary>
    /// Leaves the popup without this way out, so its owner must offer another.
    /// </summary>
    public void HideCloseButton() => buttonClose.Object.SetActive(false);
}

/// <summary>A switch of the settings, on or off at a tap anywhere on it.</summary>
public sealed class WidgetSettingToggle(Label labelName, SceneObject imageOn, SceneObject imageOff)
    : WidgetGameBase,
        IPointerHandler
{
    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    private bool _enabled;

    /// <summary>
    /// Carries the new state, after the flip: a tap on a switch that is off sends true. It is
    /// raised by taps only, not by BuildView.
    /// </summary>
    public GameEvent<bool> OnSettingChanged { get; } = new();

    public void BuildView(string name, bool enabled)
    {
        (labelName.Text, _enabled) = (name, enabled);
        UpdateImages();
    }

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        _feedbackLogic.NotifyButtonClicked();
        _enabled = !_enabled;
        UpdateImages();
        OnSettingChanged.Invoke(_enabled);
    }

    private void UpdateImages()
    {
        imageOn.SetActive(_enabled);
        imageOff.SetActive(!_enabled);
    }
}

/// <summary>One bubble of a conversation, with the speaker's portrait.</summary>
public sealed class WidgetSpeech(TolvikAnimator tolvikAnimator, Image imageIcon, Label labelPhrase) : WidgetGameBase
{
    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    public void BuildView(ShowSpeechTutorialStepDef.SpeechDef speechDef)
    {
        imageIcon.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(speechDef.Icon);
        labelPhrase.Text = _localizationManager.GetValue(speechDef.Phrase);
        // The bubble starts invisible and stays so until PlayShowAnimation runs, which lets the
        // dialog create all its bubbles at once and show them one by one.
        Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// The owner of the sequence is the caller's choice. DialogSpeech passes itself, so its kill on
    /// a tap completes this animation too; with the widget as owner the tap would miss it.
    /// </summary>
    public Sequence PlayShowAnimation(object responsible) => tolvikAnimator.BuildSequence(responsible);
}
