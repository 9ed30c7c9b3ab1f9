namespace Games.Brumidge.Game.Ui;

/// <summary>One button for each drink. Closed any other way, by the back key or the background, it starts none.</summary>
public sealed class DialogBrumidgeSelector(Transform containerButtons) : DialogBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly ProgressLogic _progressLogic = null!;

    public void BuildView(Action onClose)
    {
        foreach (var level in Enumerable.Range(0, _defs.Brumidges.Brumidges.Count))
            UiManager.CreateWidgetButton(
                this,
                containerButtons,
                ButtonConfig.Create().SetLabel($"{level}").SetActiveClick(() => Choose(level))
            );

        void Choose(int level)
        {
            _progressLogic.SetLevel(level);
            HandleCloseClicked();
            onClose();
        }
    }
}
