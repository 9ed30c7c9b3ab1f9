namespace Games.Wispen.Game.Logic;

/// <summary>
/// Drags the card in play with one finger and throws it: far enough to a side, it flies out and that side is the
/// answer; otherwise it flies back to the middle.
/// </summary>
public sealed class DrovanMoveLogic : BaseLogic
{
    private const int NoFinger = int.MaxValue;
    private const float BackSeconds = 1;
    private const float OutSeconds = 0.4f;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private int _fingerIndex = NoFinger;
    private WidgetCard? _widgetCard;
    private Vector3 _initialPos;
    private Vector3 _localInitialPos;

    /// <summary>Raised when a card thrown to the left has left the screen.</summary>
    public GameEvent OnSwipeLeft { get; } = new();

    /// <summary>Raised when a card thrown to the right has left the screen.</summary>
    public GameEvent OnSwipeRight { get; } = new();

    public override void Initialize()
    {
        SubscribeAggregator.ListenFingerDown(HandleFingerDown);
        SubscribeAggregator.ListenFingerUpdate(HandleFingerUpdate);
        SubscribeAggregator.ListenFingerUp(HandleFingerUp);
    }

    public void HandleFingerDown(Finger finger)
    {
        if (_fingerIndex != NoFinger)
            return;
        var hits = Canvas.HitsAt(finger.ScreenPosition);
        if (hits.Count == 0 || hits[0].Find<WidgetCard>() is not { IsActivated: true } card)
            return;
        // A card can be caught again while it flies back or out.
        Tweens.Kill(card);
        (_widgetCard, _fingerIndex) = (card, finger.Index);
        _initialPos = card.Transform.LocalPosition;
        _localInitialPos = ToParent(card, finger.ScreenPosition);
    }

    public void HandleFingerUpdate(Finger finger)
    {
        if (finger.Index != _fingerIndex || _widgetCard == null)
            return;
        _widgetCard.Transform.LocalPosition =
            _initialPos - (_localInitialPos - ToParent(_widgetCard, finger.ScreenPosition));
    }

    public void HandleFingerUp(Finger finger)
    {
        if (finger.Index != _fingerIndex || _widgetCard == null)
            return;
        _fingerIndex = NoFinger;
        switch (_widgetCard.Status)
        {
            case CardStatus.SwipeRight:
                SwipeRight(_widgetCard);
                break;
            case CardStatus.SwipeLeft:
                SwipeLeft(_widgetCard);
                break;
            default:
                _widgetCard
                    .Transform.TweenLocalPosition(Vector3.Zero, BackSeconds)
                    .SetEase(Ease.OutQuad)
                    .SetId(_widgetCard);
                break;
        }
    }

    public void SwipeRight(WidgetCard card) => Throw(card, 1, OnSwipeRight);

    public void SwipeLeft(WidgetCard card) => Throw(card, -1, OnSwipeLeft);

    private void Throw(WidgetCard card, int side, GameEvent onOut) =>
        card
            .Transform.TweenLocalPosition(new Vector3(side * _defs.Swipe.SwipeOutDistance, 0, 0), OutSeconds)
            .SetEase(Ease.OutQuad)
            .SetId(card)
            .OnComplete(onOut.Invoke);

    private static Vector3 ToParent(WidgetCard card, Vector2 screenPoint) =>
        new(card.Transform.Parent!.InverseTransformPoint(new Vector3(screenPoint, 0)).XY(), 0);
}
