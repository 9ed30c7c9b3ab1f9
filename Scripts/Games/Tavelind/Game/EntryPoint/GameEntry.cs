/*
 * Puts the game together: its content, its managers and its first views. The level flow has two
 * ways to begin. With the privacy policy confirmed, LevelChangingLogic starts it from its own
 * Initialize; otherwise the privacy dialog's callback does.
 */
using GameFrame.Analytics;
using Games.Tavelind.Game.Content;

namespace Games.Tavelind.Game.EntryPoint;

/// <summary>Jar Day: tip each pack of food into its jar, and fill the kitchen shelf.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, TavelindSceneProvider>(gameId, new TavelindContent())
{
    protected override AssetLabel[] Labels =>
        [AssetLabel.UiPrefabs, AssetLabel.Prefabs, AssetLabel.Sounds, AssetLabel.Music, AssetLabel.Sprites];

    protected override bool HasOwnQuality => true;

    protected override Type[] Cheats => [typeof(PrivacyCheats), typeof(LevelCheats)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
        yield return new SceneBuildLogic();
        yield return new SwitchingLogic();
        yield return new LevelChangingLogic();
        yield return new ItemReleasingLogic();
        yield return new PackRotatingMovingLogic();
        yield return new ItemDeadPlaneLogic();
    }

    /// <summary>
    /// The two conditions have to stay opposite, or the flow would start twice or not at all.
    /// LevelChangingLogic is resolved inside the callback, so only when the callback runs.
    /// </summary>
    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenTavelind();
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogTavelindPrivacyPolicy(
                Options.PopupNotCloseable,
                () => DependencyScope.Game.Resolve<LevelChangingLogic>().Start()
            );
    }
}
