/*
 * Makes one card for each ingredient of the step and links them to the logic by position: a click
 * sends the card's index to SwitchIngredient, and the logic's event comes back to MarkSelected,
 * which marks that card and clears the rest.
 */
namespace Games.Brumidge.Game.Ui;

/// <summary>The row of a step's cards, with the selected one marked.</summary>
public sealed class WidgetIngredientsRotator(Transform containerBaskets) : WidgetGameBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly IngredientsLogic _ingredientsLogic = null!;

    private readonly List<WidgetIngredient> _widgetIngredients = [];

    public void BuildView(BrumidgeStepDef stepDef)
    {
        foreach (var (index, key) in stepDef.Ingredients.Index())
            _widgetIngredients.Add(
                UiManager.CreateWidgetIngredient(
                    this,
                    containerBaskets,
                    _defs.Ingredients.Ingredients[key],
                    () => _ingredientsLogic.SwitchIngredient(index)
                )
            );
        SubscribeAggregator.ListenGameEvent(_ingredientsLogic.OnIngredientSwitched, MarkSelected);
    }

    protected override void CustomTerminate()
    {
        base.CustomTerminate();
        // The screen builds this same object again for the next step; cards left in the list would
        // shift the indices that MarkSelected compares.
        _widgetIngredients.Clear();
    }

    private void MarkSelected(int selected)
    {
        foreach (var (index, card) in _widgetIngredients.Index())
            card.SetSelected(index == selected);
    }
}
