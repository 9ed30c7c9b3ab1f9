using Games.Vantrix.Game.Analytics;

namespace Games.Vantrix.Game.Ui;

/// <summary>
/// After a second with no touch, a hand points at a basket, or, once one is chosen, at a place for its food. Any touch
/// hides it until the next pause; the first piece placed ends it for good. It stays open, empty, afterwards.
/// </summary>
public sealed class DialogSoftTutorial(WidgetTutorialHand widgetTutorialHand) : DialogBase
{
    private const float Pause = 1;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly ItemPlacingLogic _itemPlacingLogic = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly VantrixSceneProvider _sceneProvider = null!;

    private float _lastTouch;

    public void BuildView()
    {
        UiManager.AddWidgetTutorialHand(this, widgetTutorialHand);
        Hide();
        if (_rootStateController.Tutorial.IsSelectAndPlaceTutorialCompleted)
            return;
        _lastTouch = Clock.Now;
        SubscribeAggregator.ListenFingerUpdate(_ => _lastTouch = Clock.Now);
        SubscribeAggregator.ListenGameEvent(_itemPlacingLogic.OnItemPlaced, Finish);
        TaskAggregator.LaunchTask(TryToShowAsync);
    }

    private async Task TryToShowAsync(CancellationToken token)
    {
        while (true)
        {
            await Wait.Seconds(Pause, token);
            await Wait.Until(() => Clock.Now - _lastTouch > Pause, token);
            // A chosen food that fits nowhere has no place to point at: the baskets are pointed at instead.
            if (_itemPlacingLogic.BasketIndex == -1 || _itemPlacingLogic.Slots.Count == 0)
                ShowOnBasket();
            else
                ShowOnSlot();
            await Wait.Until(() => Touch.Fingers.Count > 0, token);
            Hide();
        }
    }

    private void ShowOnBasket()
    {
        if (UiManager.GetTopView(UiLayers.Screen) is not ScreenVantrix screen)
            return;
        Show(screen.GetTargetForTutorialSelectBasket().Position);
    }

    private void ShowOnSlot()
    {
        var screenPoint = _sceneProvider.Camera.WorldToScreenPoint(_itemPlacingLogic.GetFirstSlotWorldPosition()).XY();
        Show(new Vector3(screenPoint, 0));
    }

    private void Show(Vector3 position)
    {
        widgetTutorialHand.Object.SetActive(true);
        widgetTutorialHand.Transform.Position = position;
        widgetTutorialHand.PlayAnimation();
    }

    private void Hide() => widgetTutorialHand.Object.SetActive(false);

    private void Finish()
    {
        _analyticsEventManager.SendCompleteTutorial();
        SubscribeAggregator.ClearSubscriptions();
        TaskAggregator.Cancel();
        Hide();
    }
}
