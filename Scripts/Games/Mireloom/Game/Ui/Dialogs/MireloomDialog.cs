namespace Games.Mireloom.Game.Ui.Dialogs;

/// <summary>
/// A dialog that tidies up after itself once, however it closes: by its own button, by the back key or with the
/// location. Its opener then forgets it and the camera frames the hoover again.
/// </summary>
public abstract class MireloomDialog : DialogBase
{
    [Inject]
    private readonly GameLifetime _lifetime = null!;

    private Action? _onClosed;

    public void CloseSelf() => HandleCloseClicked();

    /// <summary>Runs once when the dialog goes, unless the whole game is shutting down under it.</summary>
    protected void WhenClosed(Action onClosed) => _onClosed += onClosed;

    protected override void CustomTerminate()
    {
        var onClosed = _onClosed;
        _onClosed = null;
        if (!_lifetime.IsOver)
            onClosed?.Invoke();
        base.CustomTerminate();
    }
}
