/*
 * Builds a tutorial conversation from a step definition: each speech becomes a left or right
 * bubble whose show animation starts one delay after the one before, and the bubbles' sequences
 * are built with the dialog as their owner, so that one kill by that owner reaches them all.
 */
using Games.Mireloom.Definitions.Tutorial.Steps;

namespace Games.Mireloom.Game.Ui.Dialogs.Speech;

/// <summary>The tutorial's conversation: the bubbles come one after another, and a tap brings them all at once.</summary>
public sealed class DialogSpeech(
    TolvikAnimator tolvikAnimator,
    float delayBetweenSpeeches,
    Transform containerSpeeches,
    WidgetButton widgetButtonClose
) : MireloomDialog, IPointerHandler
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    public void BuildView(ShowSpeechTutorialStepDef stepDef)
    {
        foreach (var (i, speech) in stepDef.Speeches.Index())
        {
            var widget =
                speech.Side == ShowSpeechTutorialStepDef.Side.Left
                    ? UiManager.CreateWidgetSpeechLeft(this, containerSpeeches, speech)
                    : UiManager.CreateWidgetSpeechRight(this, containerSpeeches, speech);
            widget.PlayShowAnimation(this).SetDelay(i * delayBetweenSpeeches);
        }
        var close = ButtonConfig
            .Create()
            .SetLabel(_localizationManager.GetValue(stepDef.LabelButton))
            .SetActiveClick(CloseSelf);
        UiManager.AddWidgetButton(this, widgetButtonClose, close);
        tolvikAnimator.BuildSequence(this, "Show");
        // The button waits one delay longer than the last bubble: with three speeches and a delay
        // of 0.5 the bubbles start at 0, 0.5 and 1, and the button at 1.5.
        tolvikAnimator.BuildSequence(this, "ShowButton").SetDelay(stepDef.Speeches.Length * delayBetweenSpeeches);
    }

    /// <summary>
    /// With complete: true the tweens jump to their end; a plain kill would leave the bubbles that
    /// had not started at zero scale.
    /// </summary>
    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Tweens.Kill(this, complete: true);
}
