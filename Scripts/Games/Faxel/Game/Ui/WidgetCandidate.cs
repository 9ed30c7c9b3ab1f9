namespace Games.Faxel.Game.Ui;

/// <summary>One picture of a column, with the marks of a right and of a wrong answer. Its root catches the pointer.</summary>
public sealed class WidgetCandidate(Image imageFaxel, Image imageSelected, Image imageWrongSelected) : WidgetGameBase
{
    private const float WrongFadeSeconds = 1;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    /// <summary>Whether it has been part of a right answer; it then stays so for the rest of the level.</summary>
    public bool IsCompleted { get; private set; }

    public void BuildView(string pairId, bool left)
    {
        var pair = _defs.Pairs.Pairs[pairId];
        imageFaxel.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(left ? pair.FirstSprite : pair.SecondSprite);
        imageSelected.Object.SetActive(false);
        imageWrongSelected.Object.SetActive(false);
    }

    public void SetCompleted()
    {
        imageSelected.Object.SetActive(true);
        IsCompleted = true;
        imageSelected.Transform.LocalScale = new Vector3(1.15f);
        imageSelected.Transform.TweenScale(1, 0.25f).SetEase(Ease.OutBack).SetId(this);
    }

    /// <summary>Shows the wrong mark at once and fades it out. The mark stays active, but clear.</summary>
    public Tween ShowAndHideCompletedWrong()
    {
        imageWrongSelected.Color = Color.White;
        imageWrongSelected.Object.SetActive(true);
        return imageWrongSelected.TweenAlpha(0, WrongFadeSeconds).SetEase(Ease.OutQuad);
    }
}
