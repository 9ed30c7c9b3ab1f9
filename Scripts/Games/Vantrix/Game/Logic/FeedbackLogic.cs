/*
 * Plays one named clip for each Notify call; a new sound needs its name in the base class's list
 * and a clip registered in VantrixContent.
 */
namespace Games.Vantrix.Game.Logic;

/// <summary>The game's short sounds; placing a piece also gives a light tap.</summary>
public sealed class FeedbackLogic()
    : BaseFeedbackLogic(
        ResourceMap.BasketSelect,
        ResourceMap.BoxComplete,
        ResourceMap.ButtonClick,
        ResourceMap.ImpressionShow,
        ResourceMap.ItemPlace,
        ResourceMap.WinShow
    )
{
    public void NotifyBasketSelected() => Play(ResourceMap.BasketSelect);

    public void NotifyBoxCompleted() => Play(ResourceMap.BoxComplete);

    public void NotifyImpressionShown() => Play(ResourceMap.ImpressionShow);

    /// <summary>
    /// Called once for each piece, so a finger sliding over several markers gives a tap for each.
    /// </summary>
    public void NotifyItemPlaced()
    {
        Play(ResourceMap.ItemPlace);
        Haptics.Play(HapticPreset.LightImpact);
    }

    public void NotifyWinShown() => Play(ResourceMap.WinShow);
}
