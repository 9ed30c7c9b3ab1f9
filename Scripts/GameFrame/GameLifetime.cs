namespace GameFrame;

/// <summary>Tells a view that is being closed whether the player closed it or the whole game is shutting down.</summary>
public sealed class GameLifetime
{
    public bool IsOver { get; internal set; }
}
