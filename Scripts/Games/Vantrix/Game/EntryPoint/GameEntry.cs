/*
 * Ties the game together for the base class: which asset labels it uses, which managers run it and
 * which views open first.
 */
using Games.Vantrix.Game.Analytics;
using Games.Vantrix.Game.Cheats;
using Games.Vantrix.Game.Content;

namespace Games.Vantrix.Game.EntryPoint;

/// <summary>Lunch Box: pack each box of a tower with the food in the baskets, cell by cell.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, VantrixSceneProvider>(gameId, new VantrixContent())
{
    /// <summary>
    /// ItemPlacingLogic fetches its templates as already preloaded, so their label has to be in
    /// this list.
    /// </summary>
    protected override AssetLabel[] Labels =>
        [
            VantrixContent.PrefabsPack,
            AssetLabel.UiPrefabs,
            VantrixContent.MaterialsPack,
            AssetLabel.Music,
            AssetLabel.Sounds,
        ];

    protected override Type[] Cheats => [typeof(PrivacyCheats), typeof(AnalyticsCheats), typeof(CheatConsoleCommands)];

    /// <summary>
    /// LevelChangingLogic and StepBackLogic stand ahead of ItemPlacingLogic, whose Initialize reads
    /// the current level and clears the step history.
    /// </summary>
    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MaterialBuildLogic();
        yield return new FeedbackLogic();
        yield return new SceneBuildLogic();
        yield return new BasketsLogic();
        yield return new LevelChangingLogic();
        yield return new StepBackLogic();
        yield return new ItemPlacingLogic();
        yield return new SelectionBasketLogic();
        yield return new MusicLogic();
    }

    /// <summary>
    /// The privacy dialog comes last, and only while the policy is unconfirmed; it opens with the
    /// option that it cannot be closed.
    /// </summary>
    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenVantrix();
        ui.CreateDialogSoftTutorial(Options.Tutorial);
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogPrivacyPolicy(Options.PopupNotCloseable);
    }
}
