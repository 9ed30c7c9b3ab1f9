/*
 * Keeps a row of basket buttons in step with the current level and moves it with two arrows.
 * BuildView only subscribes, so the strip stays empty until the level-changed event fires.
 * HandleLevelChanged then makes a widget for each of the scene's baskets, in their order, and the
 * scroll and the tutorial lookup both work from that list.
 */
namespace Games.Vantrix.Game.Ui;

/// <summary>The strip of basket buttons, scrolled by a drag or by its arrows, a button's width at a time.</summary>
public sealed class WidgetBasketsRotator(
    ScrollView scrollView,
    UiRect containerBaskets,
    Button buttonLeft,
    Button buttonRight
) : WidgetGameBase
{
    private const float ScrollSeconds = 0.2f;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly LevelChangingLogic _levelChangingLogic = null!;

    [Inject]
    private readonly SelectionBasketLogic _selectionBasketLogic = null!;

    private readonly List<WidgetBasket> _widgetBaskets = [];

    public void BuildView()
    {
        SubscribeAggregator.ListenGameEvent(_levelChangingLogic.OnLevelChanged, HandleLevelChanged);
        SubscribeAggregator.ListenClick(buttonLeft, () => Scroll(-1));
        SubscribeAggregator.ListenClick(buttonRight, () => Scroll(1));
    }

    /// <summary>The first button wholly in view, or else the first.</summary>
    public Transform GetTargetForTutorialSelectBasket()
    {
        // At least one button must exist: on an empty list the loop finds nothing and the fallback
        // index throws.
        foreach (var widget in _widgetBaskets)
            if (scrollView.IsFullyVisible(widget.UiRect.LocalPosition.X, widget.UiRect.Size.X))
                return widget.Transform;
        return _widgetBaskets[0].Transform;
    }

    protected override void CustomTerminate()
    {
        _widgetBaskets.Clear();
        base.CustomTerminate();
    }

    private void HandleLevelChanged()
    {
        RemoveInnerViews(_widgetBaskets);
        _widgetBaskets.Clear();
        var baskets = _sceneBuildLogic.Baskets;
        for (var i = 0; i < baskets.Length; i++)
        {
            // A copy for each pass: lambdas capture the loop variable itself, so without it a
            // click on any button would report baskets.Length.
            var index = i;
            _widgetBaskets.Add(
                UiManager.CreateWidgetBasket(
                    this,
                    containerBaskets,
                    () => _selectionBasketLogic.NotifyBasketClicked(index),
                    baskets[i].Root.Object
                )
            );
        }
        scrollView.HorizontalNormalizedPosition = 0;
    }

    private void Scroll(int direction)
    {
        Tweens.Kill(scrollView);
        // The normalized position runs over the whole strip, so four buttons give steps of 0.25;
        // the lower bound of 1 avoids dividing by zero before any button exists.
        var step = direction / (float)Math.Max(_widgetBaskets.Count, 1);
        Tweens
            .To(
                () => scrollView.HorizontalNormalizedPosition,
                value => scrollView.HorizontalNormalizedPosition = value,
                scrollView.HorizontalNormalizedPosition + step,
                ScrollSeconds
            )
            .SetEase(Ease.OutQuad)
            .SetId(this)
            .SetTarget(scrollView);
    }
}
