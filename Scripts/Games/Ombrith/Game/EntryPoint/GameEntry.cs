/*
 * Wires the game together: it hands the content to the base entry, lists the logic objects that
 * run the play, and opens the first views.
 */
using Games.Ombrith.Game.Analytics;
using Games.Ombrith.Game.Content;

namespace Games.Ombrith.Game.EntryPoint;

/// <summary>Sausage Toss: fling wobbly sausages into a hungry mouth.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, OmbrithSceneProvider>(gameId, new OmbrithContent())
{
    protected override bool HasOwnQuality => true;
    protected override Type[] Cheats => [typeof(PrivacyCheats), typeof(LevelCheats), typeof(AnalyticsCheats)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
        yield return new SceneBuilderLogic();
        yield return new SausageSuckLogic();
        yield return new SausageThrowLogic();
        yield return new GirlLogic();
    }

    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenOmbrith();
        // The launch event is sent here only when the policy was confirmed before. Otherwise the
        // dialog opens on top of the screen, with the option that keeps the player from closing it
        // unanswered.
        if (IsPrivacyPolicyConfirmed)
            DependencyScope.Game.Resolve<AnalyticsEventManager>().SendGameLaunched();
        else
            ui.CreateDialogOmbrithPrivacyPolicy(Options.PopupNotCloseable);
    }
}
