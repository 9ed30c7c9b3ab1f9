namespace Games.Zandrel.Game.Logic;

/// <summary>Follows one finger from its down to its up. A finger that is not taken at its down is ignored for good.</summary>
public sealed class InputLogic : BaseLogic
{
    private const int None = int.MaxValue;

    [Inject]
    private readonly ControlSwitchLogic _controlSwitchLogic = null!;

    private int _fingerIndex = None;

    public override void Initialize()
    {
        SubscribeAggregator.ListenFingerDown(HandleFingerDown);
        SubscribeAggregator.ListenFingerUpdate(HandleFingerUpdate);
        SubscribeAggregator.ListenFingerUp(HandleFingerUp);
    }

    private void HandleFingerDown(Finger finger)
    {
        if (_fingerIndex == None && !finger.StartedOverUi && _controlSwitchLogic.FingerDown())
            _fingerIndex = finger.Index;
    }

    private void HandleFingerUpdate(Finger finger)
    {
        if (finger.Index == _fingerIndex)
            _controlSwitchLogic.FingerMove(finger.ScaledDelta);
    }

    private void HandleFingerUp(Finger finger)
    {
        if (finger.Index != _fingerIndex)
            return;
        _fingerIndex = None;
        _controlSwitchLogic.FingerUp();
    }
}
