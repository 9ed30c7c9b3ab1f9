/*
 * Registers the game's scene, views, prefabs and pictures with the content base. Describe calls
 * the three private groups in turn, and most entries pair a resource key with a lambda, so a mesh
 * or card is put together when that lambda runs and not while the list is being made. Toppings
 * supplies the 3D pieces, Views and Faces the widgets, and Pictures the flat drawings, so a new
 * item usually needs an entry here as well as its drawing there.
 */
namespace Games.Brumidge.Game.Content;

/// <summary>Everything the game shows.</summary>
public sealed class BrumidgeContent() : GameContent(ResourceMap.Brumidge)
{
    protected override void Describe()
    {
        OwnQuality();
        Scene(Cafe.Build);
        View(Views.Selector);
        View(Views.Screen);
        View(Views.Card);
        View(Views.Win);
        DescribeToppings();
        DescribeFaces();
        DescribePictures();
    }

    /// <summary>
    /// The first three are loose pieces with a rigid body that fall and float. The garnishes only
    /// play a landing clip and have no physics. Dollop is called inside its lambda, so each run
    /// builds a new mesh, while the other toppings share one static mesh each.
    /// </summary>
    private void DescribeToppings()
    {
        Prefab(ResourceMap.IceBulkProduct, root => Toppings.Piece(root, Toppings.Ice));
        Prefab(ResourceMap.BerryBulkProduct, root => Toppings.Piece(root, Toppings.Strawberry));
        Prefab(ResourceMap.LemonBulkProduct, root => Toppings.Piece(root, Toppings.Lemon));
        Prefab(ResourceMap.ChocolateIngridient, root => Toppings.Garnish(root, Toppings.Chocolate));
        Prefab(ResourceMap.ConeIngredient, root => Toppings.Garnish(root, Toppings.Cone));
        Prefab(
            ResourceMap.CreamIngredient,
            root => Toppings.Garnish(root, Toppings.Dollop(Color.White, new(-0.5f, 0.3f, -0.95f)))
        );
        Prefab(
            ResourceMap.CreamIngredient2,
            root => Toppings.Garnish(root, Toppings.Dollop(Palette.Berry.Light, new(0.4f, 0.3f, -1)))
        );
        Prefab(ResourceMap.DecorIngredient, root => Toppings.Garnish(root, Toppings.Parasol));
        Prefab(ResourceMap.IceIngredient, root => Toppings.Garnish(root, Toppings.IceTower));
        Prefab(ResourceMap.StickIngredient, root => Toppings.Garnish(root, Toppings.Straw));
        // The wafer's mesh is modelled upright about its own middle, so its place and its lean of
        // -20 degrees are passed here. The other garnishes have theirs built into the mesh.
        Prefab(
            ResourceMap.stick_anim,
            root => Toppings.Garnish(root, Toppings.Wafer, new(0.85f, 0.8f, -0.2f), new(0, 0, -20))
        );
        // The bare wafer, without the flight node and landing animation that Garnish adds.
        Prefab(ResourceMap.stick_geo_01, root => root.Model("Wafer", Toppings.Wafer));
    }

    /// <summary>
    /// Faces are registered as views, not prefabs. The key's wording need not match the face drawn:
    /// Happy05 shows Laugh and Surprise06 shows Wow.
    /// </summary>
    private void DescribeFaces()
    {
        View(ResourceMap.WidgetFaxelDisgust01, root => Views.Face(root, Faces.Disgust));
        View(ResourceMap.WidgetFaxelHappy01, root => Views.Face(root, Faces.Happy));
        View(ResourceMap.WidgetFaxelHappy05, root => Views.Face(root, Faces.Laugh));
        View(ResourceMap.WidgetFaxelHeart01, root => Views.Face(root, Faces.Love));
        View(ResourceMap.WidgetFaxelSad01, root => Views.Face(root, Faces.Sad));
        View(ResourceMap.WidgetFaxelScream, root => Views.Face(root, Faces.Scream));
        View(ResourceMap.WidgetFaxelSmile01, root => Views.Face(root, Faces.Smile));
        View(ResourceMap.WidgetFaxelSmile02, root => Views.Face(root, Faces.Yum));
        View(ResourceMap.WidgetFaxelSunglasses, root => Views.Face(root, Faces.Cool));
        View(ResourceMap.WidgetFaxelSurprise06, root => Views.Face(root, Faces.Wow));
        View(ResourceMap.WidgetFaxelWink, root => Views.Face(root, Faces.Wink));
    }

    private void DescribePictures()
    {
        // Keys count from 1 while the index counts from 0, so the four examples become
        // Brumidge1Example to Brumidge4Example. Reordering the array therefore changes which drink
        // each key shows.
        foreach (var (index, example) in Pictures.Examples.Index())
            Sprite($"Brumidge{index + 1}Example", () => example);
        Sprite(ResourceMap.Cone, () => Pictures.Card(Pictures.Cone));
        Sprite(ResourceMap.Cream, () => Pictures.Card(Pictures.Cream));
        Sprite(ResourceMap.CreamBad, () => Pictures.Card(Pictures.CreamBad));
        Sprite(ResourceMap.Decor, () => Pictures.Card(Pictures.Decor));
        Sprite(ResourceMap.IceCube, () => Pictures.Card(Pictures.IceCube));
        Sprite(ResourceMap.Stick, () => Pictures.Card(Pictures.Straw));
        // These five keys are the names of the constants themselves, so renaming a constant also
        // renames its resource.
        Sprite(nameof(Pictures.Wafer), () => Pictures.Card(Pictures.Wafer));
        Sprite(nameof(Pictures.Strawberry), () => Pictures.Card(Pictures.Strawberry));
        Sprite(nameof(Pictures.Lemon), () => Pictures.Card(Pictures.Lemon));
        Sprite(nameof(Pictures.Chocolate), () => Pictures.Card(Pictures.Chocolate));
        Sprite(nameof(Pictures.Dollops), () => Pictures.Card(Pictures.Dollops));
        Sprite(ResourceMap.HintFinger, () => Icons.Hand);
        Sprite(ResourceMap.IngredientSelection, () => Pictures.Selection);
        Sprite(ResourceMap.LiquidColorUniversalBackground, () => Pictures.Bottle);
        Sprite(ResourceMap.WinAwesome, () => Sprites.Ribbon(Palette.Coral, "Awesome!"));
        Sprite(ResourceMap.WinCool, () => Sprites.Ribbon(Palette.Ocean, "Cool!"));
        Sprite(ResourceMap.WinGoodJob, () => Sprites.Ribbon(Palette.Mint, "Good job!"));
    }
}
