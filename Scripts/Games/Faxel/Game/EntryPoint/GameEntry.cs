using GameFrame.Analytics;
using Games.Faxel.Game.Cheats;
using Games.Faxel.Game.Content;

namespace Games.Faxel.Game.EntryPoint;

/// <summary>Pair Up: join each picture to the one it belongs with, and watch the IQ score rise.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, FaxelSceneProvider>(gameId, new FaxelContent())
{
    protected override AssetLabel[] Labels =>
        [AssetLabel.Prefabs, AssetLabel.Sprites, AssetLabel.Music, AssetLabel.Sounds];

    protected override Type[] Cheats =>
        [typeof(AnalyticsCheats), typeof(CheatConsoleCommands), typeof(LevelCheats), typeof(PrivacyCheats)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
    }

    // Confirming the policy does not open the tutorial in the same run; it opens at the next start if still due.
    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenFaxel();
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogFaxelPrivacyPolicy(Options.PopupNotCloseable);
        else if (!DependencyScope.Game.Resolve<RootStateController>().Tutorial.IsTutorialCompleted)
            ui.CreateDialogFaxelSoftTutorial(Options.Tutorial);
    }
}
