/*
 * Hands the framework the game's content, cheats and managers, then opens the screen and, until
 * the privacy policy is confirmed, a dialog that cannot be closed.
 */
using GameFrame.Analytics;
using Games.OmbrithHead.Game.Content;

namespace Games.OmbrithHead.Game.EntryPoint;

/// <summary>Head Turner: a girl in the park turns her head to whichever answer the pointer is near.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, OmbrithHeadSceneProvider>(gameId, new OmbrithHeadContent())
{
    protected override Type[] Cheats => [typeof(AnalyticsCheats), typeof(LevelCheats), typeof(PrivacyCheats)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
        yield return new HeadFollowingLogic();
    }

    protected override void OpenFirstViews(UiManager ui)
    {
        // Opened whatever the privacy state, because HeadFollowingLogic casts the top view of the
        // screen layer to this type every frame.
        ui.CreateScreenOmbrithHead();
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogOmbrithHeadPrivacyPolicy(Options.PopupNotCloseable);
    }
}
