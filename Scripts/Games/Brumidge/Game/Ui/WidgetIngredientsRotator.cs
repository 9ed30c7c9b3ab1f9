namespace Games.Brumidge.Game.Ui;

/// <summary>The row of a step's cards, with the selected one marked.</summary>
public sealed class WidgetIngredientsRotator(Transform containerBaskets) : WidgetGameBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly IngredientsLogic _ingredientsLogic = null!;

    public void BuildView(BrumidgeStepDef stepDef)
    {
        foreach (var (index, key) in stepDef.Ingredients.Index())
        {
            var card = UiManager.CreateWidgetIngredient(
                this,
                containerBaskets,
                _defs.Ingredients.Ingredients[key],
                () => _ingredientsLogic.SwitchIngredient(index)
            );
            SubscribeAggregator.ListenGameEvent(
                _ingredientsLogic.OnIngredientSwitched,
                selected => card.SetSelected(selected == index)
            );
        }
    }
}
