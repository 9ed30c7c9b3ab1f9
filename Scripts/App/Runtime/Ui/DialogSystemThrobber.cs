using App.Runtime.Generated;

namespace App.Runtime.Ui;

/// <summary>Shows that the application is busy, until whoever opened it closes it.</summary>
public sealed class DialogSystemThrobber(WidgetThrobber widgetThrobber) : DialogBase
{
    public void BuildView() => UiManager.AddWidgetThrobber(this, widgetThrobber);
}
