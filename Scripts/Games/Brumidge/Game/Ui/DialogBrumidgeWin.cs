namespace Games.Brumidge.Game.Ui;

/// <summary>Cheers the finished drink. The game ends here, so it has no button and nothing closes it.</summary>
public sealed class DialogBrumidgeWin(TolvikAnimator animator, Transform pivotFaxel, Image imageWin) : DialogBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    public void BuildView()
    {
        var look = _defs.DialogWins.DialogWins.GetRandomElement();
        UiManager.CreateInnerView<WidgetEmpty>(this, look.FaxelPrefab, pivotFaxel);
        imageWin.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(look.WinImage);
        animator.BuildSequence(this, "Show");
    }

    public override bool NotifyBackPressed() => true;
}
