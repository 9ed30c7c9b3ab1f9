/*
 * Starts the game by handing its content to the base entry, which gets its managers, cheats and
 * first views from the overrides here. No manager drives any play: they cover analytics, music and
 * feedback.
 */
using GameFrame.Analytics;
using Games.Jorvish.Game.Content;

namespace Games.Jorvish.Game.EntryPoint;

/// <summary>Blank Slate: a game with a scene and a tune, and no play yet.</summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, JorvishSceneProvider>(gameId, new JorvishContent())
{
    protected override Type[] Cheats => [typeof(PrivacyCheats), typeof(LevelCheats), typeof(AnalyticsCheats)];

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        yield return new AnalyticsEventManager();
        yield return new MusicLogic();
        yield return new FeedbackLogic();
    }

    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenJorvish();
        // The dialog comes only while the policy is unconfirmed, after the screen is already open.
        if (!IsPrivacyPolicyConfirmed)
            ui.CreateDialogJorvishPrivacyPolicy(Options.PopupNotCloseable);
    }
}
