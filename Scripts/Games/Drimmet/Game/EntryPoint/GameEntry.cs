/*
 * Sets the game up for its base class: the asset labels, the cheats, the logic objects and the
 * first views. The logic objects reach one another by injection, and SceneBuildLogic is the one
 * that others lean on for the level, the mould and the spheres.
 */
using GameFrame.Analytics;
using Games.Drimmet.Game.Cheats;
using Games.Drimmet.Game.Content;

namespace Games.Drimmet.Game.EntryPoint;

/// <summary>Colour Pour: fill a mould with spheres, layer by layer, to match its small model.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, DrimmetSceneProvider>(gameId, new DrimmetContent())
{
    protected override AssetLabel[] Labels =>
        [
            AssetLabel.UiPrefabs,
            AssetLabel.Prefabs,
            AssetLabel.Sounds,
            AssetLabel.Music,
            AssetLabel.Sprites,
            AssetLabel.Materials,
        ];

    protected override Type[] Cheats =>
        [typeof(PrivacyCheats), typeof(LevelCheats), typeof(AnalyticsCheats), typeof(CheatConsoleCommands)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
        // Must be initialised before the two that follow: BallThrowingLogic paints the funnel and
        // LevelCompletionCheckLogic reads the mould's collectors in their own Initialize.
        yield return new SceneBuildLogic();
        yield return new BallThrowingLogic();
        yield return new LevelCompletionCheckLogic();
        yield return new LevelChangingLogic();
        yield return new BallRemoverLogic();
        yield return new HotkeyParticlesLogic();
    }

    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenDrimmet();
        // The tutorial opens from the policy dialog's close callback, so the two never compete for
        // the first touch.
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogDrimmetPrivacyPolicy(
                Options.PopupNotCloseable,
                () => ui.CreateDialogDrimmetSoftTutorial(Options.Tutorial)
            );
    }
}
