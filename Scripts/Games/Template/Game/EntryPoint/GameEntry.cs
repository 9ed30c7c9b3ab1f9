/*
 * Starts the template game by giving the base entry point its id and content, and by overriding
 * what the base asks for: scope, cheats, managers and first views.
 */
using GameFrame.Analytics;
using Games.Template.Game.Content;

namespace Games.Template.Game.EntryPoint;

/// <summary>The smallest whole game, to be copied when a new one is begun.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, TemplateSceneProvider>(gameId, new TemplateContent())
{
    protected override DependencyContainer SceneProviderScope => DependencyScope.Scene;

    protected override Type[] Cheats =>
        [typeof(PrivacyCheats), typeof(LevelCheats), typeof(SetLevelCheats), typeof(AnalyticsCheats)];

    /// <summary>
    /// As an iterator, this makes no manager until it is enumerated, and enumerating it twice would
    /// make a second set.
    /// </summary>
    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
    }

    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenTemplate();
        // Asked only while the policy is unconfirmed, and after the screen has been opened.
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogTemplatePrivacyPolicy(Options.PopupNotCloseable);
    }
}
