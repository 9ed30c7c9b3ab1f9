using Games.Selvane.Game.Cheats;
using Games.Selvane.Game.Content;

namespace Games.Selvane.Game.EntryPoint;

/// <summary>Odd One Out: find the one product on the shelves that is not like the others.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, SelvaneSceneProvider>(gameId, new SelvaneContent())
{
    protected override AssetLabel[] Labels => [AssetLabel.Prefabs];
    protected override Type[] Cheats => [typeof(CheatConsoleCommands), typeof(PrivacyCheats)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new SceneBuildLogic();
        yield return new LevelChangingLogic();
        yield return new ItemSelectingLogic();
        yield return new HotkeyExplosionLogic();
    }

    protected override void OpenFirstViews(UiManager ui) => ui.CreateScreenSelvane();
}
