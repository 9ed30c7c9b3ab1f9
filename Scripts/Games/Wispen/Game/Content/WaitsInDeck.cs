namespace Games.Wispen.Game.Content;

/// <summary>
/// Shows a card that is not yet in play a little lower, smaller and turned, so the next card peeks out under the one
/// in play and the pile reads as a deck. The card comes up into place when it is put in play.
/// </summary>
internal sealed class WaitsInDeck(Transform face) : Component
{
    private const float Drop = 46;
    private const float Shrink = 0.06f;
    private const float Turn = -4;
    private const float Speed = 8;

    private WidgetCard _card = null!;
    private float _waiting = 1;

    protected override void OnWake() => _card = Object.Get<WidgetCard>();

    protected override void OnAnimate()
    {
        var target = _card.IsActivated ? 0 : 1;
        _waiting += (target - _waiting) * Math.Min(1, Speed * Clock.RealDelta);
        face.LocalPosition = new Vector3(0, -Drop * _waiting, 0);
        face.LocalScale = new Vector3(1 - Shrink * _waiting);
        face.LocalEulerAngles = new Vector3(0, 0, Turn * _waiting);
    }
}
