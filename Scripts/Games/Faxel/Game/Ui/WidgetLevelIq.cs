namespace Games.Faxel.Game.Ui;

/// <summary>The player's IQ score, as a number and as a bar that is full at the highest score.</summary>
public sealed class WidgetLevelIq(Image slider, Label labelRequired) : WidgetGameBase
{
    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public void BuildView()
    {
        SubscribeAggregator.ListenGameEvent(_rootStateController.Iq.OnIqStateChanged, UpdateIq);
        UpdateIq();
    }

    public void UpdateIq()
    {
        var iq = _rootStateController.Iq.CurrentIq;
        slider.FillAmount = iq / (float)_defs.Iq.Maximum;
        labelRequired.Text = _localizationManager.GetCurrentIq(iq);
    }
}
