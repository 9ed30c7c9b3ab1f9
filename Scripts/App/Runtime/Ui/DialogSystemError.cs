using App.Runtime.Generated;

namespace App.Runtime.Ui;

/// <summary>A title, a message and one button. The back key does not close it.</summary>
public sealed class DialogSystemError(Label labelTitle, Label labelMessage, Transform pivotButton) : DialogBase
{
    public void BuildView(string title, string message, string buttonText, Action callback)
    {
        labelTitle.Text = title;
        labelMessage.Text = message;
        UiManager.CreateWidgetButton(
            this,
            pivotButton,
            ButtonConfig.Create().SetLabel(buttonText).SetActiveClick(callback)
        );
    }

    public override bool NotifyBackPressed() => true;
}
