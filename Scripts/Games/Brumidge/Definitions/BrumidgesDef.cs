namespace Games.Brumidge.Definitions;

/// <summary>The drinks, in the order of the selector.</summary>
public sealed class BrumidgesDef
{
    public List<BrumidgeDef> Brumidges { get; set; } = [];
}

/// <summary>A drink of two steps: fill the glass, then use every topping.</summary>
public sealed class BrumidgeDef
{
    [AssetKey(typeof(Sprite))]
    public string SpriteExample { get; set; } = null!;

    [AssetKey(typeof(Template))]
    public string[] Reactions { get; set; } = [];
    public BrumidgeStepDef[] Steps { get; set; } = [];
}

/// <summary>The cards of one step.</summary>
public sealed class BrumidgeStepDef
{
    [KeyOf("Ingredients.Ingredients")]
    public string[] Ingredients { get; set; } = [];
}
