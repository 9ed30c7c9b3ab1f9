/*
 * Starts the game by joining its definitions, saved state, scene provider and content in the base
 * entry, then answers what that base asks for: cheats, loading tasks, managers and first views.
 * GetSceneTasks keeps the base's tasks except the first, which it replaces with one that loads the
 * first level's scene.
 */
using GameFrame.Analytics;
using Games.Quillow.Game.Cheats;
using Games.Quillow.Game.Content;

namespace Games.Quillow.Game.EntryPoint;

/// <summary>Hen Heist: steer a hole round the farmyard, swallow chickens and bring them home before the others do.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, QuillowSceneProvider>(gameId, new QuillowContent())
{
    /// <summary>
    /// Goes with the OwnQuality call in QuillowContent.
    /// </summary>
    protected override bool HasOwnQuality => true;

    protected override Type[] Cheats =>
        [
            typeof(AnalyticsCheats),
            typeof(CheatConsoleCommands),
            typeof(LevelCheats),
            typeof(PrivacyCheats),
            typeof(SetLevelCheats),
        ];

    /// <summary>The scene is always the first level's, whatever the saved progress says.</summary>
    protected override BaseLoadManagerTask[] GetSceneTasks() =>
        [
            new LoadSceneTask<QuillowSceneProvider>(
                () => DependencyScope.Game.Resolve<DefinitionsHolder>().Levels.Levels[0].Scene,
                () => DependencyScope.Game
            ),
            .. base.GetSceneTasks()[1..],
        ];

    /// <summary>
    /// As an iterator it constructs each manager only when the caller asks for the next, so this
    /// order is also the order of construction. Other logics have some of these injected:
    /// HoleAiMovingLogic needs ChickensLogic, and HenhouseFacilityLogic needs HolesLogic.
    /// </summary>
    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
        yield return new HotkeyCheatLogic();
        yield return new HoleMaterialLogic();
        yield return new PlayerInputLogic();
        yield return new ChickensLogic();
        yield return new HolesLogic();
        yield return new TimerLogic();
    }

    /// <summary>
    /// The screen is created before the privacy dialog, which appears only while the policy is
    /// unconfirmed and is opened as not closeable.
    /// </summary>
    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenQuillow();
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogQuillowPrivacyPolicy(Options.PopupNotCloseable);
    }
}
