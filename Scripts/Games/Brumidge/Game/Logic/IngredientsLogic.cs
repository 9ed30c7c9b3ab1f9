using Games.Brumidge.Definitions.Ingredient;
using Games.Brumidge.Game.Logic.Ingredient;

namespace Games.Brumidge.Game.Logic;

/// <summary>The ingredients of the current step: which is selected, whether it is open, and which have been used.</summary>
public sealed class IngredientsLogic : BaseLogic
{
    private const int None = -1;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private IngredientLogic[] _ingredientLogic = [];
    private bool[] _ingredientUsage = [];
    private int _ingredientIndex = None;

    public GameEvent<int> OnIngredientSwitched { get; } = new();
    public bool IsAllIngredientsUsed => !_ingredientUsage.Contains(false);

    public async Task BuildIngredientsAsync(BrumidgeStepDef stepDef, CancellationToken token)
    {
        await CleanIngredientsAsync(token);
        _ingredientLogic = [.. stepDef.Ingredients.Select(key => CreateLogic(_defs.Ingredients.Ingredients[key]))];
        _ingredientUsage = new bool[_ingredientLogic.Length];
    }

    /// <summary>Closes the selected ingredient, lets what is still falling land, and drops the step's ingredients.</summary>
    public async Task CleanIngredientsAsync(CancellationToken token)
    {
        Close();
        await Wait.Until(() => !Array.Exists(_ingredientLogic, logic => logic.InProgress), token);
        TerminateIngredients();
    }

    /// <summary>Selects a card. What the last one started goes on: only the open button's release closes it.</summary>
    public void SwitchIngredient(int ingredientIndex)
    {
        _ingredientIndex = ingredientIndex;
        _ingredientLogic[ingredientIndex].Switch();
        OnIngredientSwitched.Invoke(ingredientIndex);
    }

    /// <summary>Every press opens the selected ingredient again: another pour, another spiral, another garnish.</summary>
    public void Open()
    {
        if (_ingredientIndex == None)
            return;
        _ingredientLogic[_ingredientIndex].Open();
        _ingredientUsage[_ingredientIndex] = true;
    }

    public void Close()
    {
        if (_ingredientIndex != None)
            _ingredientLogic[_ingredientIndex].Close();
    }

    public override void Terminate()
    {
        TerminateIngredients();
        base.Terminate();
    }

    private static IngredientLogic CreateLogic(IngredientDef ingredientDef) =>
        ingredientDef switch
        {
            BulkProductIngredientDef bulk => new BulkProductIngredientLogic(bulk),
            LiquidIngredientDef liquid => new LiquidIngredientLogic(liquid),
            CreamSplineIngredientDef cream => new CreamSplineIngredientLogic(cream),
            AnimationIngredientDef garnish => new AnimationIngredientLogic(garnish),
            _ => throw new ArgumentOutOfRangeException(nameof(ingredientDef)),
        };

    private void TerminateIngredients()
    {
        Array.ForEach(_ingredientLogic, logic => logic.Terminate());
        (_ingredientLogic, _ingredientIndex) = ([], None);
    }
}
