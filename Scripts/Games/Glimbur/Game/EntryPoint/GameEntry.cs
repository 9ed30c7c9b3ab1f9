/*
 * Starts the game by joining its content, definitions, state and scene provider in the base entry.
 * It supplies the managers that run the field, enemies, taps and waves, then opens the first
 * views.
 */
using GameFrame.Analytics;
using Games.Glimbur.Game.Content;

namespace Games.Glimbur.Game.EntryPoint;

/// <summary>Hex Sink: tap a patch of tiles to sink it under the monsters before they hop across the island.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, GlimburSceneProvider>(gameId, new GlimburContent())
{
    protected override Type[] Cheats => [typeof(AnalyticsCheats), typeof(LevelCheats), typeof(PrivacyCheats)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
        // Listed ahead of HexFieldLogic, whose Initialize asks it for the position of each hex it
        // creates.
        yield return new PositionsHelperLogic();
        yield return new HexFieldLogic();
        yield return new ObstaclesLogic();
        yield return new CharactersLogic();
        yield return new HexClickLogic();
        yield return new WavesLogic();
    }

    protected override void OpenFirstViews(UiManager ui)
    {
        // The screen is created first, and the uncloseable privacy dialog joins it only while the
        // policy is unconfirmed.
        ui.CreateScreenGlimbur();
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogGlimburPrivacyPolicy(Options.PopupNotCloseable);
    }
}
