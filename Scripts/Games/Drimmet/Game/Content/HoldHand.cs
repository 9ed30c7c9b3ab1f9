namespace Games.Drimmet.Game.Content;

/// <summary>
/// The soft tutorial's hand: it presses and stays down while a ring grows under its fingertip and spheres drop past
/// it into the mould, then lets go. A tap would not pour, so the hand shows a hold.
/// </summary>
internal static class HoldHand
{
    private const float Press = 0.3f;
    private const float LetGo = 2.1f;
    private static readonly Tone[] Drops = [Palette.Coral, Palette.Sun, Palette.Mint];

    public static WidgetTutorialHand Build(UiRect parent, Vector2 offset)
    {
        var rect = parent.Child("Hand").Sized(0, 0).At(Anchor.Center, offset.X, offset.Y);
        var light = rect.Picture("Light", Sprites.Circle, Palette.Grape.Main.WithAlpha(0)).Sized(230, 230);
        var steps = new List<TweenData>
        {
            TweenData.Scale(light.Transform, 0.2f, 1, LetGo - Press, Press, EaseWrapper.OutQuad),
            TweenData.Fade(light, 0, 0.35f, 0.3f, Press),
            TweenData.Fade(light, 0.35f, 0, 0.3f, LetGo),
        };
        foreach (var (i, tone) in Drops.Index())
        {
            var drop = rect.Picture($"Drop{i}", Sprites.Knob(tone), Color.White.WithAlpha(0)).Sized(56, 56);
            var start = Press + 0.35f + i * 0.45f;
            steps.Add(
                TweenData.Slide(drop.UiRect, new Vector2(0, 260), new Vector2(0, -170), 0.6f, start, EaseWrapper.InQuad)
            );
            steps.Add(TweenData.Fade(drop, 0, 1, 0.1f, start));
            steps.Add(TweenData.Fade(drop, 1, 0, 0.15f, start + 0.45f));
        }
        var hand = rect.Hand(taps: false);
        steps.Add(TweenData.Scale(hand, 1.1f, 0.85f, Press, 0, EaseWrapper.InOutSine));
        steps.Add(TweenData.Scale(hand, 0.85f, 1.1f, 0.4f, LetGo, EaseWrapper.InOutSine));
        // A rest with the hand up, so that each press reads as a fresh one.
        steps.Add(TweenData.Scale(hand, 1.1f, 1.1f, 0.5f, LetGo + 0.4f));
        var hold = new TweenAnimation("Hold", [.. steps]);
        return rect.Object.Add(new WidgetTutorialHand(rect.Object.Add(new TolvikAnimator(hold))));
    }
}
