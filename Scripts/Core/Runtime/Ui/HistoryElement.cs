namespace Core.Runtime.Ui;

/// <summary>A shown view and the options it was shown with.</summary>
public sealed class HistoryElement(WidgetBase view, ShowDialogOptions showOptions)
{
    public WidgetBase View { get; } = view;
    public ShowDialogOptions ShowOptions { get; } = showOptions;
}
