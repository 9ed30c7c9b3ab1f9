/*
 * Keeps the look of the baskets in step with the selection and the amounts left. The chosen index
 * lives in ItemPlacingLogic and the amounts in BasketsLogic; this class holds neither, and redraws
 * from both after a click, a placement, an undo or a change of level.
 */
namespace Games.Vantrix.Game.Logic;

/// <summary>Chooses the basket whose food is placed: the chosen one grows, and only the copies it still holds show.</summary>
public sealed class SelectionBasketLogic : BaseLogic
{
    private const float SelectedScale = 1.5f;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly BasketsLogic _basketsLogic = null!;

    [Inject]
    private readonly LevelChangingLogic _levelChangingLogic = null!;

    [Inject]
    private readonly ItemPlacingLogic _itemPlacingLogic = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    public override void Initialize()
    {
        SubscribeAggregator.ListenGameEvent(_itemPlacingLogic.OnItemPlaced, HandleItemPlaced);
        SubscribeAggregator.ListenGameEvent(_itemPlacingLogic.OnItemRemoved, UpdateBasketItems);
        SubscribeAggregator.ListenGameEvent(_levelChangingLogic.OnLevelChanged, DeselectBasket);
        // Draws baskets that were built before the subscriptions above; with none built yet the
        // loop does nothing.
        UpdateBasketItems();
    }

    /// <summary>A touch on the selected basket lets it go; on another, selects that one.</summary>
    public void NotifyBasketClicked(int basketIndex)
    {
        if (basketIndex == _itemPlacingLogic.BasketIndex)
            DeselectBasket();
        else
            SelectBasket(basketIndex);
    }

    /// <summary>An empty basket cannot be chosen.</summary>
    public void SelectBasket(int basketIndex)
    {
        // Returns before anything changes, so a touch on an empty basket leaves the former
        // selection standing.
        if (_basketsLogic.Baskets[basketIndex].Amount == 0)
            return;
        _itemPlacingLogic.NotifyBasketSelected(basketIndex);
        UpdateBasketItems();
        _feedbackLogic.NotifyBasketSelected();
    }

    public void DeselectBasket()
    {
        _itemPlacingLogic.NotifyBasketDeselected();
        UpdateBasketItems();
    }

    /// <summary>
    /// Relies on the scene's baskets and those of BasketsLogic being built from the same level,
    /// since one index reads both. With nothing chosen the index is -1, which matches no basket,
    /// and all stand at scale 1.
    /// </summary>
    public void UpdateBasketItems()
    {
        var baskets = _sceneBuildLogic.Baskets;
        for (var i = 0; i < baskets.Length; i++)
        {
            baskets[i].Root.Transform.LocalScale = new Vector3(i == _itemPlacingLogic.BasketIndex ? SelectedScale : 1);
            // Copies go from the end: with 2 left of 5, only 0 and 1 show.
            for (var j = 0; j < baskets[i].Items.Length; j++)
                baskets[i].Items[j].SetActive(j < _basketsLogic.Baskets[i].Amount);
        }
    }

    private void HandleItemPlaced()
    {
        // The piece came from the selected basket, so its index is still needed here; an emptied
        // basket is then let go.
        if (_basketsLogic.Baskets[_itemPlacingLogic.BasketIndex].Amount == 0)
            DeselectBasket();
        UpdateBasketItems();
    }
}
