/*
 * Sets the game up: CreateManagers supplies the logic objects and OpenFirstViews opens the one
 * screen that later swaps its widgets by wave.
 */
using Games.Hoxley.Game.Content;
using Games.Hoxley.Game.Logic.Conveyor;

namespace Games.Hoxley.Game.EntryPoint;

/// <summary>Dip &amp; Spray: paint toy bears as they pass, by dipping them and by spraying them.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, HoxleySceneProvider>(gameId, new HoxleyContent())
{
    protected override AssetLabel[] Labels => [AssetLabel.Prefabs, AssetLabel.Sprites];
    protected override bool HasOwnQuality => true;
    protected override Type[] Cheats => [typeof(PrivacyCheats)];

    /// <summary>
    /// SceneBuildLogic comes first because both paint logics read its Objects in their own
    /// Initialize, and would otherwise see an empty array.
    /// </summary>
    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new SceneBuildLogic();
        yield return new PipePaintLogic();
        yield return new BucketPaintLogic();
        yield return new ConveyorLogic();
    }

    protected override void OpenFirstViews(UiManager ui) => ui.CreateScreenHoxley();
}
