using Games.Tavelind.Definitions;
using Games.Tavelind.Game.Logic;
using Games.Tavelind.UserState;

namespace Playthroughs.Tavelind;

/// <summary>
/// Pours every jar of every defined level by holding a finger down, checks that each jar fills to its shoulder with
/// next to nothing spilt, goes through the win dialog into a generated level, and finds it again after a restart.
/// </summary>
public sealed class TavelindPlaythrough : Playthrough
{
    public override bool IsCrowded => true;

    private SwitchingLogic Steps => Player.Game<SwitchingLogic>();

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the first pack is ready");
        Player.Wait(0.7f);
        Player.Picture("tutorial");

        var levels = Player.Game<DefinitionsHolder>().Levels.Levels.Count;
        for (var level = 0; level <= levels; level++)
        {
            var steps = Steps.Level.Steps.Count;
            for (var step = 0; step < steps; step++)
                Pour(level == 0 && step == 0 ? "pour" : null);
            if (level == 1)
            {
                Player.Wait(1.8f);
                Player.Picture("shelf");
            }
            Player.WaitUntil(() => Player.Sees("Continue"), "the win dialog opens");
            Player.Wait(1);
            if (level < 2)
                Player.Picture($"win-{level + 1}");
            Player.Click("Continue");
            Player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the next level begins");
        }
        Assert.Equal(
            ["ConfirmPrivacyPolicy", "CompleteTutorial", "CompleteLevel 0", "ClickContinue 0"],
            Player.Analytics[..4]
        );
        Assert.Equal($"ClickContinue {levels}", Player.Analytics[^1]);

        var generated = Steps.Level;
        Player.Reopen();
        Assert.Equal(1, Player.Game<RootStateController>().Progress.VirtualLevel);
        Assert.Equivalent(generated, Player.Game<SwitchingLogic>().Level, strict: true);
        Player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the generated level begins again");
        Player.Picture("generated");
    }

    /// <summary>Holds a finger on the kitchen until the pack is empty; the jar must then be full, and next to nothing spilt.</summary>
    private void Pour(string? picture)
    {
        Player.WaitUntil(() => Steps.CurrentMode == Mode.Spilling, "the pack is ready");
        var (jar, step) = (Steps.CurrentJar!, Steps.Step);
        var defs = Player.Game<DefinitionsHolder>();
        var count = ItemReleasingLogic.CountFor(defs.Jars.Jars[step.Jar], defs.Items.Items[step.Item]);
        Player.Press(Player.ScreenShare(0.5f, 0.45f));
        Player.WaitUntil(
            () =>
            {
                if (picture != null && jar.Items.Count > count / 2)
                {
                    Player.Picture(picture);
                    picture = null;
                }
                return Steps.CurrentMode != Mode.Spilling;
            },
            "the pack is empty",
            seconds: 30
        );
        Player.Release();

        var rim = jar.Object.FindInChildren<MeshCollider>()!.Bounds.Max.Y - jar.Transform.Position.Y;
        var top = jar.Items.Max(item => item.Transform.Position.Y - jar.Transform.Position.Y);
        Assert.InRange(jar.Items.Count, count * 0.9f, count + 3);
        Assert.InRange(top, rim * 0.6f, rim);
    }
}
