/*
 * Compares the neck's rotation with a resting one while the pointer visits the answers in turn,
 * and checks which bubble is lit. The order matters: the rest is measured with the pointer off to
 * the left, and the final checks depend on where the pointer was left.
 */
using Games.OmbrithHead.Game.SceneProvider;
using Games.OmbrithHead.Game.Ui;

namespace Playthroughs.OmbrithHead;

/// <summary>Points at each answer in turn, from the top of the fan down, and watches her look at it.</summary>
public sealed class OmbrithHeadPlaythrough : Playthrough
{
    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        var neck = Player.Game<OmbrithHeadSceneProvider>().TransformNeck;
        Player.MoveTo(Player.ScreenShare(0.1f, 0.5f), 0.3f);
        Player.Wait(1);
        Player.Picture("park");
        // Read after a second's wait, since every turn below is measured from it.
        var rest = neck.LocalRotation;

        var bubbles = Stage.FindAll<WidgetButtonSelector>();
        Assert.Equal(5, bubbles.Count);
        var turns = new List<float>();
        foreach (var (index, bubble) in bubbles.Index())
        {
            Player.MoveTo(Player.ScreenPoint(bubble.Transform), 0.4f);
            Player.Wait(0.3f);
            Assert.True(bubble.UiRect.Children[2].Object.IsActiveSelf, "the bubble under the pointer lights up");
            turns.Add(Quaternion.Angle(rest, neck.LocalRotation));
            if (index is 0 or 2 or 4)
                Player.Picture($"answer-{index + 1}");
        }
        Assert.All(turns, turn => Assert.InRange(turn, 8, 70));
        // The pointer still rests on the last bubble, so exactly one may be lit; moving away below
        // must leave none.
        Assert.Single(Stage.FindAll<WidgetButtonSelector>(), bubble => bubble.UiRect.Children[2].Object.IsActiveSelf);

        Player.MoveTo(Player.ScreenShare(0.1f, 0.1f), 0.4f);
        Player.Wait(0.3f);
        Assert.DoesNotContain(bubbles, bubble => bubble.UiRect.Children[2].Object.IsActiveSelf);
        Assert.Equal(["ConfirmPrivacyPolicy"], Player.Analytics);
    }
}
