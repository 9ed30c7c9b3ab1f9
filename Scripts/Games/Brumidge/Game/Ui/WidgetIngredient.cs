/*
 * Fills one card from its ingredient's definition and reports clicks through the callback given to
 * BuildView. A click does not mark the card itself: WidgetIngredientsRotator calls SetSelected
 * when the logic reports a switch.
 */
using Games.Brumidge.Definitions.Ingredient;

namespace Games.Brumidge.Game.Ui;

/// <summary>An ingredient's card: its picture, or for a liquid a bottle in its colour and its name.</summary>
public sealed class WidgetIngredient(Image imageColor, Image imageSelected, Label labelIngredientName)
    : WidgetGameBase,
        IPointerHandler
{
    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    private Action? _onClick;

    /// <summary>
    /// A picture is shown under white so that its own colours come through, whereas a liquid keeps
    /// the sprite already on the image and tints it. An unknown kind of definition throws before
    /// the card is changed.
    /// </summary>
    public void BuildView(IngredientDef ingredientDef, Action onClick)
    {
        (imageColor.Sprite, imageColor.Color, labelIngredientName.Text) = ingredientDef switch
        {
            PicturedIngredientDef pictured => (
                _resourceManager.LoadResourcePreloaded<Sprite>(pictured.Sprite),
                Color.White,
                ""
            ),
            LiquidIngredientDef liquid => (imageColor.Sprite, Color.Parse(liquid.SpriteColor), liquid.Name),
            _ => throw new ArgumentOutOfRangeException(nameof(ingredientDef)),
        };
        _onClick = onClick;
        SetSelected(false);
    }

    public void SetSelected(bool selected) => imageSelected.Object.SetActive(selected);

    public void OnPointerClick(PointerEvent pointer) => _onClick?.Invoke();

    protected override void CustomTerminate()
    {
        base.CustomTerminate();
        // A click that arrives after this finds no callback and does nothing.
        _onClick = null;
    }
}
