using Games.Brumidge.Definitions.Ingredient;

namespace Games.Brumidge.Definitions;

/// <summary>Everything that can go into a drink.</summary>
public sealed class IngredientsDef
{
    public SortedDictionary<string, IngredientDef> Ingredients { get; set; } = [];
}
