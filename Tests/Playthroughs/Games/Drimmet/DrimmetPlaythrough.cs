/*
 * Plays eleven levels by pouring balls, then checks the order of the analytics and that a
 * generated level survives a reopening. Play walks through the levels and their dialogs, while
 * Fill pours one level and checks that nothing was spilt. Both read the level from the running
 * game through Scene, so Fill must not start until the next level is in place.
 */
using Games.Drimmet.Game.Logic;
using Games.Drimmet.UserState;

namespace Playthroughs.Drimmet;

/// <summary>Fills every mould by ordinary pouring, goes on into a generated level, and finds it again after a restart.</summary>
public sealed class DrimmetPlaythrough : Playthrough
{
    public override bool IsCrowded => true;

    private SceneBuildLogic Scene => Player.Game<SceneBuildLogic>();

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.Wait(1.5f);
        Player.Picture("tutorial");

        for (var level = 0; level <= 10; level++)
        {
            var started = Clock.Now;
            Fill(level == 2 ? "play" : null);
            Assert.InRange(Clock.Now - started, 5, 60);
            Player.Picture($"level-{level + 1}");
            Player.Click("Complete");
            Player.Wait(1);
            if (level < 2)
                Player.Picture($"win-{level + 1}");
            Player.Click("Continue");
            Player.WaitUntil(() => Player.Sees("0%"), "the next level is empty");
        }
        Assert.Equal(
            ["ConfirmPrivacyPolicy", "CompleteTutorial", "ClickContinue 0", "CompleteLevel 0"],
            Player.Analytics[..4]
        );
        Assert.Equal("CompleteLevel 10", Player.Analytics[^1]);

        // Kept from before the reopening, because Scene then looks into the new run.
        var generated = Scene.Level;
        Player.Reopen();
        Assert.Equal(1, Player.Game<RootStateController>().Progress.VirtualLevel);
        Assert.Equivalent(generated, Scene.Level, strict: true);
    }

    /// <summary>Pours each sector's colour, swaying a little, until it has had about its share.</summary>
    private void Fill(string? picture)
    {
        var poured = 0;
        foreach (var (sector, color) in Scene.Level.Colors.Index())
        {
            var button = Stage.FindAll<Image>().Single(image => image.Sprite?.Name == $"Color{color}");
            Player.Click(Player.ScreenPoint(button.Transform));
            Player.Press(Player.ScreenShare(0.5f, 0.5f));
            // The target is a running total, as the spawned count covers all sectors: needs of 40
            // and 30 give 50, then 50 + 37 = 87, the fraction being cut off.
            poured += (int)(Scene.Form.Sectors[sector].SpheresRequired * 1.25f);
            while (Player.Game<BallThrowingLogic>().SpawnedBallCount < poured)
            {
                // Nothing else in the loop lets time pass, so the pouring goes on only through
                // this move.
                Player.MoveTo(Player.ScreenShare(0.5f + 0.03f * MathF.Sin(Clock.Now * 3), 0.5f));
                // Clearing the name keeps the picture to one, even if the count stays 20 short of
                // the total for several passes.
                if (picture != null && sector == 2 && Scene.BallList.Count == poured - 20)
                {
                    Player.Picture(picture);
                    picture = null;
                }
            }
            Player.Release();
            Player.Wait(1);
        }
        Player.Wait(2);
        // A ball below 0.4 counts as spilt; the second number also fails if more balls were
        // spawned than asked for.
        var outside = Scene.BallList.Count(ball => ball.Transform.Position.Y < 0.4f);
        Assert.Equal((0, poured), (outside, Scene.BallList.Count));
    }
}
