/*
 * Starts the duck game by giving the base entry its content and its definition, state and scene
 * types, then supplying the two input logics and the one screen to open.
 */
using Games.Trambel.Game.Content;

namespace Games.Trambel.Game.EntryPoint;

/// <summary>Duck Pond: rubber ducks to push about a paddling pool.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, TrambelSceneProvider>(gameId, new TrambelContent())
{
    protected override AssetLabel[] Labels => [AssetLabel.Prefabs];
    protected override Type[] Cheats => [typeof(PrivacyCheats)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new HotkeyChangeDuckColorLogic();
        yield return new DuckMovingLogic();
    }

    /// <summary>
    /// Calls the extension method in GameUiManager, which opens ScreenTrambel.
    /// </summary>
    protected override void OpenFirstViews(UiManager ui) => ui.CreateScreenTrambel();
}
