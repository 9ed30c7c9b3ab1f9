namespace Games.OmbrithHead.Game.Ui;

/// <summary>The fan of answer bubbles beside the head, and the mark that follows the pointer.</summary>
public sealed class ScreenOmbrithHead(UiRect containerBubbles, UiRect debugView) : ScreenBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public void BuildView()
    {
        foreach (var (choice, at) in _defs.Bubbles.Choices.Zip(FanPositions(_defs.Bubbles)))
            UiManager.CreateWidgetButtonSelector(this, containerBubbles, choice).UiRect.LocalPosition = new(at, 0);
    }

    /// <summary>
    /// Where the bubbles stand around the anchor: on the right half of an ellipse, spread evenly over the fan's angle,
    /// the first at the top.
    /// </summary>
    public static Vector2[] FanPositions(BubblesDef bubbles)
    {
        var count = bubbles.Choices.Length;
        var step = count > 1 ? bubbles.Angle / (count - 1) : 0;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => MathF.SinCos((90 - bubbles.Angle * 0.5f + step * i) * Scalar.ToRadians))
                .Select(turn => new Vector2(turn.Sin * bubbles.MaxWidth, turn.Cos * bubbles.MaxHeight) * 0.5f),
        ];
    }

    /// <summary>
    /// The pointer's offsets from the fan's anchor, both in units of the fan's width so that its direction keeps its
    /// proportions: x from 0 to 1 to the right, y from -1 to 1. The mark moves to the pointer.
    /// </summary>
    public (float X, float Y) GetRelativeValues(Vector2 localPoint)
    {
        debugView.AnchoredPosition = localPoint;
        var offset = (localPoint - containerBubbles.AnchoredPosition) / _defs.Bubbles.MaxWidth;
        return (Math.Clamp(offset.X, 0, 1), Math.Clamp(offset.Y, -1, 1));
    }
}
