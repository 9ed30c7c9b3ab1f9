namespace Core.Runtime.Events;

/// <summary>
/// The subscribers of a game event, oldest first. Every change makes a new list, so a call in progress keeps the list
/// it began with.
/// </summary>
public abstract class GameEventBase
{
    private Delegate[] _subscribers = [];

    public void Subscribe(Delegate? callback)
    {
        if (callback != null)
            _subscribers = [.. _subscribers, callback];
    }

    /// <summary>Removes the latest subscription of the callback, if it has one.</summary>
    public void Unsubscribe(Delegate? callback)
    {
        var index = Array.LastIndexOf(_subscribers, callback);
        if (index >= 0)
            _subscribers = [.. _subscribers[..index], .. _subscribers[(index + 1)..]];
    }

    public void Clear() => _subscribers = [];

    /// <summary>The subscribers, once it is certain that all have the event's own signature.</summary>
    private protected Delegate[] Subscribers<TCallback>()
        where TCallback : Delegate
    {
        foreach (var subscriber in _subscribers)
            if (subscriber is not TCallback)
                throw new InvalidCastException($"A {subscriber.GetType()} cannot listen to a {GetType()}");
        return _subscribers;
    }
}
