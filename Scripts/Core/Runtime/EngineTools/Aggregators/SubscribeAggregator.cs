/*
 * Ties event subscriptions to one owner, who can drop them singly, by container or all together.
 * Every Listen method first attaches the callback and then stores, through AddSubscription, a
 * closure that detaches the same delegate. The Remove methods and ClearSubscriptions work only
 * from these records, so a callback attached elsewhere is unknown here unless the caller records
 * it with AddSubscription.
 */
using Core.Runtime.Events;

namespace Core.Runtime.EngineTools.Aggregators;

/// <summary>
/// Makes one owner's subscriptions and records how to undo each, so that one call drops them all. Records are kept by
/// container: the event or control listened to, or <see cref="TouchKey"/>.
/// </summary>
public sealed class SubscribeAggregator
{
    /// <summary>The container of all finger subscriptions.</summary>
    public static readonly object TouchKey = new();

    /// <summary>
    /// Containers are compared by reference, so two that count as equal still keep separate
    /// records. The order in which containers were first used is the order in which
    /// ClearSubscriptions visits them.
    /// </summary>
    private readonly OrderedDictionary<object, List<Subscription>> _subscriptions = new(
        ReferenceEqualityComparer.Instance
    );

    public void ListenGameEvent(GameEvent gameEvent, Action callback) => Listen(gameEvent, callback);

    public void ListenGameEvent<T1>(GameEvent<T1> gameEvent, Action<T1> callback) => Listen(gameEvent, callback);

    public void ListenGameEvent<T1, T2>(GameEvent<T1, T2> gameEvent, Action<T1, T2> callback) =>
        Listen(gameEvent, callback);

    public void ListenGameEvent<T1, T2, T3>(GameEvent<T1, T2, T3> gameEvent, Action<T1, T2, T3> callback) =>
        Listen(gameEvent, callback);

    public void ListenGameEvent<T1, T2, T3, T4>(GameEvent<T1, T2, T3, T4> gameEvent, Action<T1, T2, T3, T4> callback) =>
        Listen(gameEvent, callback);

    public void ListenGameEvent<T1, T2, T3, T4, T5>(
        GameEvent<T1, T2, T3, T4, T5> gameEvent,
        Action<T1, T2, T3, T4, T5> callback
    ) => Listen(gameEvent, callback);

    public void ListenGameEvent<T1, T2, T3, T4, T5, T6>(
        GameEvent<T1, T2, T3, T4, T5, T6> gameEvent,
        Action<T1, T2, T3, T4, T5, T6> callback
    ) => Listen(gameEvent, callback);

    public void ListenGameEvent<T1, T2, T3, T4, T5, T6, T7>(
        GameEvent<T1, T2, T3, T4, T5, T6, T7> gameEvent,
        Action<T1, T2, T3, T4, T5, T6, T7> callback
    ) => Listen(gameEvent, callback);

    /// <summary>
    /// Down, up and update subscriptions share TouchKey. Removing by that key drops all three
    /// kinds, and removing one handler drops it from each kind it was used for.
    /// </summary>
    public void ListenFingerDown(Action<Finger> callback)
    {
        Touch.FingerDown += callback;
        AddSubscription(TouchKey, () => Touch.FingerDown -= callback, callback);
    }

    public void ListenFingerUp(Action<Finger> callback)
    {
        Touch.FingerUp += callback;
        AddSubscription(TouchKey, () => Touch.FingerUp -= callback, callback);
    }

    public void ListenFingerUpdate(Action<Finger> callback)
    {
        Touch.FingerUpdate += callback;
        AddSubscription(TouchKey, () => Touch.FingerUpdate -= callback, callback);
    }

    /// <summary>
    /// The control itself is the container, so the same button must be passed to RemoveSubscription
    /// to undo this.
    /// </summary>
    public void ListenClick(Button button, Action callback)
    {
        button.Clicked += callback;
        AddSubscription(button, () => button.Clicked -= callback, callback);
    }

    public void ListenSlider(Slider slider, Action<float> callback)
    {
        slider.ValueChanged += callback;
        AddSubscription(slider, () => slider.ValueChanged -= callback, callback);
    }

    public void ListenToggle(Toggle toggle, Action<bool> callback)
    {
        toggle.ValueChanged += callback;
        AddSubscription(toggle, () => toggle.ValueChanged -= callback, callback);
    }

    public void ListenDropdown(Dropdown dropdown, Action<int> callback)
    {
        dropdown.ValueChanged += callback;
        AddSubscription(dropdown, () => dropdown.ValueChanged -= callback, callback);
    }

    public void ListenTextInputField(TextField field, Action<string> callback)
    {
        field.ValueChanged += callback;
        AddSubscription(field, () => field.ValueChanged -= callback, callback);
    }

    public void ListenScrollView(ScrollView scrollView, Action<Vector2> callback)
    {
        scrollView.ValueChanged += callback;
        AddSubscription(scrollView, () => scrollView.ValueChanged -= callback, callback);
    }

    /// <summary>Records a subscription that the caller has made itself.</summary>
    public void AddSubscription(object container, Action unsubscribe, Delegate originalHandler)
    {
        if (!_subscriptions.TryGetValue(container, out var records))
            _subscriptions[container] = records = [];
        // Duplicates are kept: a handler subscribed twice has two records, one for each detachment
        // that is due.
        records.Add(new Subscription(originalHandler, unsubscribe));
    }

    /// <summary>Undoes every subscription of the handler to the container, newest first.</summary>
    public void RemoveSubscription(object container, Delegate? handler) =>
        Remove(container, record => handler != null && handler.Equals(record.OriginalHandler));

    /// <summary>Undoes every subscription to the container, newest first.</summary>
    public void RemoveSubscriptions(object container) => Remove(container, _ => true);

    /// <summary>
    /// Undoes oldest first within each container, unlike the Remove methods. An undo action must
    /// not add or remove records here, because changing a collection while it is enumerated throws.
    /// </summary>
    public void ClearSubscriptions()
    {
        foreach (var record in _subscriptions.Values.SelectMany(records => records))
            record.UnsubscribeHandler();
        _subscriptions.Clear();
    }

    /// <summary>
    /// The public overloads tie the callback's signature to the event's at compile time; here both
    /// are handled through their base types, so one method serves every number of arguments.
    /// </summary>
    private void Listen(GameEventBase gameEvent, Delegate callback)
    {
        gameEvent.Subscribe(callback);
        AddSubscription(gameEvent, () => gameEvent.Unsubscribe(callback), callback);
    }

    private void Remove(object container, Predicate<Subscription> matches)
    {
        // A container that was never listened to is ignored, so removal may be repeated freely.
        if (!_subscriptions.TryGetValue(container, out var records))
            return;
        // Going backwards keeps the remaining indexes valid after RemoveAt. With records A, B, A
        // and a match on A, index 2 is undone and removed, index 1 is kept, index 0 is undone and
        // removed, and B remains.
        for (var i = records.Count - 1; i >= 0; i--)
        {
            if (!matches(records[i]))
                continue;
            // The record goes only after its undo has run, so if the undo throws, the record is
            // still there.
            records[i].UnsubscribeHandler();
            records.RemoveAt(i);
        }
    }
}
