using Games.Ombrith.Game.SceneProvider;

namespace Playthroughs.Ombrith;

/// <summary>Misses once, feeds her every sausage by pulling it to her mouth, and lays them back on the plate.</summary>
public sealed class OmbrithPlaythrough : Playthrough
{
    private OmbrithSceneProvider Scene => Player.Game<OmbrithSceneProvider>();
    private static IEnumerable<SoftBody> Shown =>
        Stage.FindAll<SoftBodyRenderer>().Where(skin => skin.Enabled).Select(skin => skin.Object.Get<SoftBody>()!);
    private int SausagesLeft => Shown.Count();
    private Vector2 Mouth => Player.ScreenPoint(Scene.TransformMouth);

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.Wait(2);
        Pull(Player.ScreenShare(0.9f, 0.4f));
        Player.Release();
        Player.Wait(3);
        Player.Picture("miss");
        Assert.Equal(3, SausagesLeft);

        for (var throws = 0; SausagesLeft > 0; throws++)
        {
            Assert.True(throws < 8, "Pulling to the mouth should feed her within a few tries");
            // The second is taken by one end, whose other end flies on and swings as she draws it in.
            Pull(Mouth, byOneEnd: throws == 1);
            if (throws == 0)
                Player.Picture("pull");
            Player.Release();
            if (throws == 1)
            {
                Player.Wait(0.5f);
                Player.Picture("chew-by-one-end");
            }
            foreach (
                var (name, seconds) in (ReadOnlySpan<(string, float)>)[("play", 0.25f), ("chew", 0.7f), ("yum", 1.7f)]
            )
            {
                Player.Wait(seconds);
                if (throws == 0)
                    Player.Picture(name);
            }
            Player.Wait(1);
        }

        Player.Click("Restart");
        Player.Wait(1);
        Assert.Equal(3, SausagesLeft);
        Assert.Equal(["ClickRestart", "ConfirmPrivacyPolicy", "SausageThrown"], Player.Analytics.Distinct().Order());
        Player.Reopen();
        Assert.Equal("GameLaunched", Player.Analytics[^1]);
    }

    /// <summary>Presses on the middle or an end of a sausage that is left, and drags to a point.</summary>
    private void Pull(Vector2 to, bool byOneEnd = false)
    {
        var left = Shown.First();
        var sausage = Scene.ParticleSolver.Particles.ToArray().Where(particle => particle.Actor == left).ToArray();
        // The right end lies about a seventh of the picture's width from the middle, and it is the end that flies
        // first: a quicker pull, aimed a little to the right of her mouth.
        var aside = new Vector2(PlayArea.Size.X / 7.7f, 0);
        Player.Press(Player.ScreenPoint(sausage[4].Position) + (byOneEnd ? aside : Vector2.Zero));
        Player.MoveTo(to + (byOneEnd ? aside * 2 / 7 : Vector2.Zero), byOneEnd ? 0.3f : 0.5f);
    }
}
