/*
 * Wires the game together by naming its content and cheats, creating its managers and opening its
 * first views.
 */
using GameFrame.Analytics;
using Games.Kestova.Game.Content;

namespace Games.Kestova.Game.EntryPoint;

/// <summary>Rocket Merge: buy rockets, merge them into stronger ones and load them onto the launcher against the walkers.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, KestovaSceneProvider>(gameId, new KestovaContent())
{
    protected override Type[] Cheats =>
        [typeof(AnalyticsCheats), typeof(LevelCheats), typeof(PrivacyCheats), typeof(SetLevelCheats)];

    /// <summary>
    /// From CurrencyLogic on, each manager comes after the listed managers it injects:
    /// SpawnEnemiesLogic, for one, registers enemies with SwarmEnemiesLogic already in its
    /// Initialize. Keep that order when adding one.
    /// </summary>
    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
        yield return new CurrencyLogic();
        yield return new SwarmEnemiesLogic();
        yield return new SpawnEnemiesLogic();
        yield return new RocketTowerLogic();
        yield return new RocketLauncherLogic();
        yield return new MergeLogic();
        yield return new DragRocketLogic();
    }

    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenKestova();
        // Opened after the screen, and only while consent is missing; the option keeps the player
        // from closing it unanswered.
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogKestovaPrivacyPolicy(Options.PopupNotCloseable);
    }
}
