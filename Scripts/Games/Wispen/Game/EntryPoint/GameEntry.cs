/*
 * Hands the base entry the game's content, managers and cheats, and opens the play screen,
 * followed by the privacy dialog while the policy is unconfirmed.
 */
using GameFrame.Analytics;
using Games.Wispen.Game.Content;

namespace Games.Wispen.Game.EntryPoint;

/// <summary>Swipe Sums: throw each sum card towards its answer.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, WispenSceneProvider>(gameId, new WispenContent())
{
    protected override Type[] Cheats => [typeof(AnalyticsCheats), typeof(LevelCheats), typeof(PrivacyCheats)];

    /// <summary>
    /// ScreenWispen has FeedbackLogic and DrovanMoveLogic injected, so it depends on both being in
    /// this list.
    /// </summary>
    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
        yield return new DrovanMoveLogic();
    }

    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenWispen();
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogWispenPrivacyPolicy(Options.PopupNotCloseable);
    }
}
