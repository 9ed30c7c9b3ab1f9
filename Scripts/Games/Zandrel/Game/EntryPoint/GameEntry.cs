/*
 * Sets the game going: it gives the base entry the content, the cheats, the logic objects and the
 * first views. The logic objects find each other by injection and talk through calls and events,
 * so one that is not created here cannot take part. The screen is opened first and the privacy
 * dialog, if needed, after it.
 */
using GameFrame.Analytics;
using Games.Zandrel.Game.Cheats;
using Games.Zandrel.Game.Content;

namespace Games.Zandrel.Game.EntryPoint;

/// <summary>Long Shot: pick off toy figures across a yard through a scope, and steer each bullet home.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, ZandrelSceneProvider>(gameId, new ZandrelContent())
{
    protected override bool HasOwnQuality => true;

    protected override Type[] Cheats =>
        [
            typeof(PrivacyCheats),
            typeof(LevelCheats),
            typeof(SetLevelCheats),
            typeof(AnalyticsCheats),
            typeof(CheatConsoleCommands),
        ];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
        yield return new EnemiesCenterLogic();
        yield return new BulletTimeLogic();
        yield return new WeaponPositionLogic();
        // Stands ahead of ControlSwitchLogic, whose Initialize reads AmmoLeft to choose the first
        // state.
        yield return new AmmoLogic();
        yield return new ScoreLogic();
        yield return new KillcamLogic();
        yield return new ControlBulletLogic();
        yield return new ControlSnipingLogic();
        yield return new ControlSwitchLogic();
        yield return new InputLogic();
    }

    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenZandrel();
        // Only until the policy is confirmed.
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogZandrelPrivacyPolicy(Options.PopupNotCloseable);
    }
}
