/*
 * Shows one reaction at a time, driven by events: ItemSelectingLogic reports each tap's outcome
 * and LevelChangingLogic the move to another level. BuildView makes the subscriptions, and each
 * handler clears the reactions before it shows its own.
 */
using Core.Runtime.SystemState;

namespace Games.Selvane.Game.Ui;

/// <summary>The restart button and the reaction to the last tap: a hint, a cheer that grows with the streak, or a shrug.</summary>
public sealed class ScreenSelvane(
    Button buttonRestart,
    SceneObject defaultReaction,
    SceneObject[] goodReactions,
    SceneObject badReaction
) : ScreenBase
{
    [Inject]
    private readonly ItemSelectingLogic _itemSelectingLogic = null!;

    [Inject]
    private readonly LevelChangingLogic _levelChangingLogic = null!;

    public void BuildView()
    {
        SubscribeAggregator.ListenClick(buttonRestart, () => GameRestarter.Restart(GameRestartReason.User));
        SubscribeAggregator.ListenGameEvent(_itemSelectingLogic.OnWrongItemSelected, HandleWrongItemSelected);
        SubscribeAggregator.ListenGameEvent(_itemSelectingLogic.OnNormalItemSelected, HandleNormalItemSelected);
        SubscribeAggregator.ListenGameEvent(_levelChangingLogic.OnLevelChanged, HandleLevelChanged);
    }

    private void HandleWrongItemSelected(int consecutiveSuccess)
    {
        DisableAllReactions();
        // A count past the end gives the last reaction: with four cheers, counts 3, 4 and 5 all
        // show the fourth.
        goodReactions.GetByIndexOrLast(consecutiveSuccess).SetActive(true);
    }

    private void HandleNormalItemSelected()
    {
        DisableAllReactions();
        badReaction.SetActive(true);
    }

    private void HandleLevelChanged()
    {
        // Replaces the cheer with the hint about a second after a find. On the last level
        // ChangeLevel raises no event, so the cheer stays.
        DisableAllReactions();
        defaultReaction.SetActive(true);
    }

    private void DisableAllReactions()
    {
        defaultReaction.SetActive(false);
        Array.ForEach(goodReactions, reaction => reaction.SetActive(false));
        badReaction.SetActive(false);
    }
}
