/*
 * Ties the game's content, saved state and scene provider to the shared entry point. It supplies
 * the managers that run the belt, the spawning and the dragging, then opens the first views.
 */
using GameFrame.Analytics;
using Games.Yarrowind.Game.Content;

namespace Games.Yarrowind.Game.EntryPoint;

/// <summary>Belt Play: take toys and treats off a winding belt, and toss them about the workshop.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, YarrowindSceneProvider>(gameId, new YarrowindContent())
{
    protected override Type[] Cheats => [typeof(AnalyticsCheats), typeof(LevelCheats), typeof(PrivacyCheats)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
        yield return new ConveyorTileMoverLogic();
        yield return new ItemSpawnerLogic();
        yield return new ItemMoveLogic();
    }

    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenYarrowind();
        // Opened after the screen, and only until the policy is confirmed, so a returning player
        // goes straight to the belt.
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogYarrowindPrivacyPolicy(Options.PopupNotCloseable);
    }
}
