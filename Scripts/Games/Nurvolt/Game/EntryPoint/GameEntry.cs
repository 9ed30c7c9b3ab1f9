using GameFrame.Analytics;
using Games.Nurvolt.Game.Content;

namespace Games.Nurvolt.Game.EntryPoint;

/// <summary>Shelf Sort: move runs of faces between shelves until each four of a kind stand together and vanish.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, NurvoltSceneProvider>(gameId, new NurvoltContent())
{
    protected override Type[] Cheats => [typeof(AnalyticsCheats), typeof(LevelCheats), typeof(PrivacyCheats)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
        yield return new ShelvesLogic();
    }

    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenNurvolt();
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogNurvoltPrivacyPolicy(Options.PopupNotCloseable);
    }
}
