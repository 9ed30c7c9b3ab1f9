namespace Games.Brumidge.Definitions.Ingredient;

/// <summary>An ingredient. Its class, named by "$type" in the document, decides what opening it does.</summary>
public abstract class IngredientDef;

/// <summary>Pours from the bottle and fills the glass.</summary>
public sealed class LiquidIngredientDef : IngredientDef
{
    [Color]
    public string LiquidColor { get; set; } = null!;

    [Color]
    public string SpriteColor { get; set; } = null!;
    public string Name { get; set; } = null!;
}

/// <summary>An ingredient whose card shows a picture of it.</summary>
public abstract class PicturedIngredientDef : IngredientDef
{
    [AssetKey(typeof(Sprite))]
    public string Sprite { get; set; } = null!;
}

/// <summary>Drops pieces into the glass for as long as it is open.</summary>
public sealed class BulkProductIngredientDef : PicturedIngredientDef
{
    [AssetKey(typeof(Template))]
    public string BulkProductPrefab { get; set; } = null!;
    public TimeSpan IntervalSpawn { get; set; }
}

/// <summary>Is piped as a spiral that narrows to a point. Times are seconds.</summary>
public sealed class CreamSplineIngredientDef : PicturedIngredientDef
{
    public float InitialRadius { get; set; }
    public int PointsPerRound { get; set; }
    public int Rounds { get; set; }
    public float ElevationPerPoint { get; set; }
    public float SegmentDownTime { get; set; }
    public float SegmentDownInterval { get; set; }
}

/// <summary>Garnishes that fly into place by their own animations.</summary>
public sealed class AnimationIngredientDef : PicturedIngredientDef
{
    [AssetKey(typeof(Template))]
    public string[] Prefabs { get; set; } = [];
}
