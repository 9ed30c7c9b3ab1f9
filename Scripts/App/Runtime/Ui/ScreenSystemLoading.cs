using App.Runtime.Generated;
using Localizations.Runtime;

namespace App.Runtime.Ui;

/// <summary>Names the load step in progress and the share of steps done.</summary>
public sealed class ScreenSystemLoading(WidgetThrobber widgetThrobber, Label labelLoadingText) : ScreenBase
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    public void BuildView()
    {
        labelLoadingText.Text = "";
        UiManager.AddWidgetThrobber(this, widgetThrobber);
    }

    /// <param name="percentCompleted">From 0 to 1.</param>
    /// <param name="taskName">The key of the step's text.</param>
    public void SetProgressAndTaskName(float percentCompleted, string taskName) =>
        labelLoadingText.Text = $"{_localizationManager.GetValue(taskName)} {(int)(percentCompleted * 100)}%";
}
