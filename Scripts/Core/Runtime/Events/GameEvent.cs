namespace Core.Runtime.Events;

/// <summary>A notification that its owner raises and others listen to through their subscription aggregators.</summary>
public sealed class GameEvent : GameEventBase
{
    public void Invoke()
    {
        foreach (Action callback in Subscribers<Action>())
            callback();
    }
}

/// <summary>A game event that passes one value.</summary>
public sealed class GameEvent<T1> : GameEventBase
{
    public void Invoke(T1 t1)
    {
        foreach (Action<T1> callback in Subscribers<Action<T1>>())
            callback(t1);
    }
}

/// <summary>A game event that passes two values.</summary>
public sealed class GameEvent<T1, T2> : GameEventBase
{
    public void Invoke(T1 t1, T2 t2)
    {
        foreach (Action<T1, T2> callback in Subscribers<Action<T1, T2>>())
            callback(t1, t2);
    }
}

/// <summary>A game event that passes three values.</summary>
public sealed class GameEvent<T1, T2, T3> : GameEventBase
{
    public void Invoke(T1 t1, T2 t2, T3 t3)
    {
        foreach (Action<T1, T2, T3> callback in Subscribers<Action<T1, T2, T3>>())
            callback(t1, t2, t3);
    }
}

/// <summary>A game event that passes four values.</summary>
public sealed class GameEvent<T1, T2, T3, T4> : GameEventBase
{
    public void Invoke(T1 t1, T2 t2, T3 t3, T4 t4)
    {
        foreach (Action<T1, T2, T3, T4> callback in Subscribers<Action<T1, T2, T3, T4>>())
            callback(t1, t2, t3, t4);
    }
}

/// <summary>A game event that passes five values.</summary>
public sealed class GameEvent<T1, T2, T3, T4, T5> : GameEventBase
{
    public void Invoke(T1 t1, T2 t2, T3 t3, T4 t4, T5 t5)
    {
        foreach (Action<T1, T2, T3, T4, T5> callback in Subscribers<Action<T1, T2, T3, T4, T5>>())
            callback(t1, t2, t3, t4, t5);
    }
}

/// <summary>A game event that passes six values.</summary>
public sealed class GameEvent<T1, T2, T3, T4, T5, T6> : GameEventBase
{
    public void Invoke(T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6)
    {
        foreach (Action<T1, T2, T3, T4, T5, T6> callback in Subscribers<Action<T1, T2, T3, T4, T5, T6>>())
            callback(t1, t2, t3, t4, t5, t6);
    }
}

/// <summary>A game event that passes seven values.</summary>
public sealed class GameEvent<T1, T2, T3, T4, T5, T6, T7> : GameEventBase
{
    public void Invoke(T1 t1, T2 t2, T3 t3, T4 t4, T5 t5, T6 t6, T7 t7)
    {
        foreach (Action<T1, T2, T3, T4, T5, T6, T7> callback in Subscribers<Action<T1, T2, T3, T4, T5, T6, T7>>())
            callback(t1, t2, t3, t4, t5, t6, t7);
    }
}
