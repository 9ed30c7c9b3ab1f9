/*
 * Turns the logic's events into changes of the player's screen. BuildView sets up the first step's
 * cards, then listens for step changes and ingredient switches; each new step replaces the cards
 * until the last change opens the win dialog. Hints follow a stage number, two for each step: the
 * even one shows at the step's start, the odd one after a card is chosen.
 */
namespace Games.Brumidge.Game.Ui;

/// <summary>The example, the cards and the open button. The first hint points at the cards, the second at the button.</summary>
public sealed class ScreenBrumidge(
    Image imageExample,
    WidgetIngredientsRotator widgetIngredientsRotator,
    (SceneObject Go, Label Label) hintType1,
    (SceneObject Go, Label Label) hintType2,
    WidgetReactions widgetReactions,
    WidgetIngredientOpen widgetIngredientOpen
) : ScreenBase
{
    [Inject]
    private readonly IngredientsLogic _ingredientsLogic = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly ProgressLogic _progressLogic = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    private int _hintStage;

    public void BuildView()
    {
        BuildIngredient(0);
        SubscribeAggregator.ListenGameEvent(_progressLogic.OnStepChanged, HandleStepChanged);
        SubscribeAggregator.ListenGameEvent(_ingredientsLogic.OnIngredientSwitched, HandleIngredientSwitched);
        UiManager.AddWidgetReactions(this, widgetReactions, _progressLogic.Drink.Reactions);
        UiManager.AddWidgetIngredientOpen(this, widgetIngredientOpen, HandleOpen, _ingredientsLogic.Close);
        imageExample.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(_progressLogic.Drink.SpriteExample);
    }

    private void BuildIngredient(int step)
    {
        UiManager.AddWidgetIngredientsRotator(this, widgetIngredientsRotator, _progressLogic.Drink.Steps[step]);
        ShowHint(step * 2);
    }

    private void HandleStepChanged(int step, bool lastStep)
    {
        // The same rotator object is used for each step, so its old cards go before the next are
        // built; after the last step it stays removed.
        RemoveInnerView(widgetIngredientsRotator);
        if (lastStep)
            UiManager.CreateDialogBrumidgeWin(Options.Popup);
        else
            BuildIngredient(step);
    }

    private void HandleIngredientSwitched(int index)
    {
        // Only the stages that ask for a card move on, 0 to 1 and 2 to 3; further switches in the
        // same step leave the hint alone.
        if (_hintStage is 0 or 2)
            ShowHint(_hintStage + 1);
    }

    private void HandleOpen()
    {
        HideHint();
        _ingredientsLogic.Open();
        widgetReactions.ShowReaction();
    }

    private void ShowHint(int stage)
    {
        HideHint();
        _hintStage = stage;
        // Step 1 starts at stage 2, which is even and so uses the cards' hint; from step 2 on,
        // stages 4 and up give an empty text and the hint stays hidden.
        var hint = stage % 2 == 0 ? hintType1 : hintType2;
        hint.Label.Text = stage switch
        {
            0 => _localizationManager.GetStage1(),
            1 => _localizationManager.GetStage2(),
            2 => _localizationManager.GetStage3(),
            3 => _localizationManager.GetStage4(),
            _ => "",
        };
        hint.Go.SetActive(hint.Label.Text != "");
    }

    private void HideHint()
    {
        hintType1.Go.SetActive(false);
        hintType2.Go.SetActive(false);
    }
}
