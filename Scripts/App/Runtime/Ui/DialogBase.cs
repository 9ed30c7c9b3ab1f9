using Core.Runtime.Ui.Interfaces;

namespace App.Runtime.Ui;

/// <summary>The base of every dialog. The back key closes it, and it closes once however often it is asked.</summary>
public abstract class DialogBase : WidgetGameBase, IBackPressedProcessor
{
    private bool _exitLocked;

    public virtual bool NotifyBackPressed()
    {
        HandleCloseClicked();
        return true;
    }

    protected virtual void HandleCloseClicked()
    {
        if (_exitLocked)
            return;
        _exitLocked = true;
        UiManager.CloseView(this);
    }
}
