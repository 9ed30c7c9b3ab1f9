/*
 * Ties the game's definitions, saved state, scene provider and content to the shared entry base,
 * and overrides its hooks for cheats, managers and first views.
 */
using GameFrame.Analytics;
using Games.ZandrelMock.Game.Content;

namespace Games.ZandrelMock.Game.EntryPoint;

/// <summary>Long Shot Mock: a game with a scene and a tune, and no play yet.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, ZandrelMockSceneProvider>(gameId, new ZandrelMockContent())
{
    protected override DependencyContainer SceneProviderScope => DependencyScope.Scene;

    protected override Type[] Cheats =>
        [typeof(PrivacyCheats), typeof(LevelCheats), typeof(SetLevelCheats), typeof(AnalyticsCheats)];

    /// <summary>
    /// An iterator: each manager is constructed only when the caller's enumeration reaches it, in
    /// this order.
    /// </summary>
    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
    }

    /// <summary>
    /// The dialog is opened after the screen, and only while the policy is unconfirmed.
    /// </summary>
    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenZandrelMock();
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogZandrelMockPrivacyPolicy(Options.PopupNotCloseable);
    }
}
