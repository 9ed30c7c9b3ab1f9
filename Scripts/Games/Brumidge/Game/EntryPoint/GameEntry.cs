/*
 * Starts the game: it names the asset labels, supplies the managers, and opens the drink selector
 * with a callback that creates the main screen.
 */
using Games.Brumidge.Game.Content;
using Games.Brumidge.Game.Logic.StableFluid;

namespace Games.Brumidge.Game.EntryPoint;

/// <summary>Mix &amp; Sip: pour a drink whose colours swirl together, then top it.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, BrumidgeSceneProvider>(gameId, new BrumidgeContent())
{
    protected override AssetLabel[] Labels => [AssetLabel.Prefabs, AssetLabel.Sprites];
    protected override bool HasOwnQuality => true;
    protected override Type[] Cheats => [typeof(PrivacyCheats)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        // Each manager comes after those it injects: the mix after the mesh and the fluid, and
        // progress after the ingredients and the mix.
        yield return new IngredientsLogic();
        yield return new MeshHolderLogic();
        yield return new StableFluidLogic();
        yield return new BrumidgeMixLogic();
        yield return new ProgressLogic();
    }

    protected override void OpenFirstViews(UiManager ui) =>
        ui.CreateDialogBrumidgeSelector(Options.Popup, () => ui.CreateScreenBrumidge());
}
