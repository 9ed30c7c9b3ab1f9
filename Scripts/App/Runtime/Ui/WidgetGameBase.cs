namespace App.Runtime.Ui;

/// <summary>
/// The base of every view. It is injected from the scene scope when it wakes; its routines, its subscriptions and the
/// tweens that have it as their id end with it.
/// </summary>
public abstract class WidgetGameBase : WidgetBase
{
    [Inject]
    protected readonly SubscribeAggregator SubscribeAggregator = null!;

    [Inject]
    protected readonly TaskAggregator TaskAggregator = null!;

    protected sealed override void OnWake()
    {
        DependencyScope.Scene.Inject(this);
        CustomAwake();
    }

    protected virtual void CustomAwake() { }

    protected override void CustomTerminate()
    {
        base.CustomTerminate();
        Tweens.Kill(this);
        TaskAggregator.Cancel();
        SubscribeAggregator.ClearSubscriptions();
    }
}
