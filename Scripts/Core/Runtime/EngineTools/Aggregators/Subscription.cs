namespace Core.Runtime.EngineTools.Aggregators;

/// <summary>A callback that was subscribed, and the action that undoes it.</summary>
public readonly record struct Subscription(Delegate OriginalHandler, Action UnsubscribeHandler);
