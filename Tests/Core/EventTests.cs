/*
 * Checks how callbacks on game events, buttons, touches, triggers and the back key are delivered
 * and dropped. Callbacks append to one shared list, so a single comparison proves both which of
 * them ran and in what order. A SubscribeAggregator stands for an owner that can drop its
 * subscriptions together.
 */
using Core.Runtime.EngineTools.Aggregators;
using Core.Runtime.EngineTools.Bypassers;
using Core.Runtime.Events;
using Core.Runtime.SystemState;

namespace Core.Tests;

public sealed class EventTests : EngineTest
{
    private readonly SubscribeAggregator _subscriptions = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void ChangesMadeDuringACallCountFromTheNext()
    {
        var changed = new GameEvent<string, int>();
        _subscriptions.ListenGameEvent(
            changed,
            (_, _) =>
            {
                // Dropping and adding listeners while the event is being raised leaves the current
                // round alone: "old" still hears a1, and the new listener first hears b2.
                _subscriptions.ClearSubscriptions();
                _subscriptions.ListenGameEvent(changed, (text, number) => _calls.Add($"new {text}{number}"));
            }
        );
        _subscriptions.ListenGameEvent(changed, (text, number) => _calls.Add($"old {text}{number}"));

        changed.Invoke("a", 1);
        changed.Invoke("b", 2);

        Assert.Equal(["old a1", "new b2"], _calls);
    }

    [Fact]
    public void UnsubscribingTakesTheLatestEntryAndAForeignCallbackStopsTheCall()
    {
        var raised = new GameEvent();
        Action first = () => _calls.Add("first");
        foreach (var callback in new[] { first, () => _calls.Add("second"), first })
            raised.Subscribe(callback);
        // Of first, second, first, the last entry goes. Removing the earliest would have left
        // second before first.
        raised.Unsubscribe(first);
        raised.Invoke();

        raised.Subscribe((int _) => { });
        // Subscribe accepts a callback with the wrong signature and only raising the event fails.
        // The list stays at one round, so the cast fails before the two good callbacks run again.
        Assert.Throws<InvalidCastException>(raised.Invoke);

        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void AnOwnerDropsItsOwnSubscriptionsByHandlerByContainerOrAll()
    {
        var button = UiRect.Create("Canvas").Object.Add(new Canvas()).Object.Add(new Button());
        Action twice = () => _calls.Add("twice");
        // This belongs to a separate aggregator, so it has to outlive everything that
        // _subscriptions drops below.
        new SubscribeAggregator().ListenClick(button, () => _calls.Add("other"));
        _subscriptions.ListenClick(button, twice);
        _subscriptions.ListenClick(button, twice);
        _subscriptions.ListenClick(button, () => _calls.Add("click"));
        _subscriptions.ListenFingerDown(_ => _calls.Add("down"));
        _subscriptions.ListenFingerUp(_ => _calls.Add("up"));

        // One removal by handler takes both entries of the same callback.
        _subscriptions.RemoveSubscription(button, twice);
        Assert.Equal(["down", "up", "other", "click"], CallsOfAClick());
        // The touch key covers the finger down and finger up listeners together and leaves the
        // click listener alone.
        _subscriptions.RemoveSubscriptions(SubscribeAggregator.TouchKey);
        Assert.Equal(["other", "click"], CallsOfAClick());
        _subscriptions.ClearSubscriptions();
        Assert.Equal(["other"], CallsOfAClick());
    }

    [Fact]
    public void ATriggerForwardsWhoEntersAndLeaves()
    {
        var zone = new SceneObject("Zone");
        zone.Add(new BoxCollider(Vector3.One) { IsTrigger = true });
        var trigger = zone.Add(new TriggerBypasser());
        _subscriptions.ListenGameEvent(trigger.OnEnter, other => _calls.Add($"enter {other.Object}"));
        _subscriptions.ListenGameEvent(trigger.OnExit, other => _calls.Add($"exit {other.Object}"));

        // Both objects start at the default position, so the ball overlaps the zone until it is
        // moved five units up, well clear of the unit box.
        var ball = new SceneObject("Ball").Add(new SphereCollider(0.2f));
        Host.Step(3);
        ball.Transform.Position = Vector3.Up * 5;
        Host.Step(3);

        Assert.Equal(["enter Ball", "exit Ball"], _calls);
    }

    [Fact]
    public void TheBackKeyIsReportedOnceHoweverLongItIsHeld()
    {
        new SceneObject("State").Add(new ApplicationStateHandler()).OnBackPressed += () => _calls.Add("back");
        InputQueue.KeyDown(Key.Escape);
        Host.Step(5);
        Assert.Single(_calls);
    }

    private List<string> CallsOfAClick()
    {
        // Emptying the list first limits each check to one click. The shared list itself is
        // returned, so compare it before the next click.
        _calls.Clear();
        Click(PlayArea.Size / 2);
        return _calls;
    }
}
