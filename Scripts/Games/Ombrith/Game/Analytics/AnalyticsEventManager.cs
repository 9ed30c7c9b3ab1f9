namespace Games.Ombrith.Game.Analytics;

/// <summary>The game's own events, beside the frame's two.</summary>
public static class EventIds
{
    public static readonly EventId GameLaunched = new("GameLaunched");
    public static readonly EventId SausageThrown = new("SausageThrown");
    public static readonly EventId ClickRestart = new("ClickRestart");
}

/// <summary>Sends the game's events, none of which has content.</summary>
public sealed class AnalyticsEventManager : BaseAnalyticsEventManager
{
    public void SendGameLaunched() => CollectEnvironmentDataAndSend(EventIds.GameLaunched);

    public void SendSausageThrown() => CollectEnvironmentDataAndSend(EventIds.SausageThrown);

    public void SendClickRestart() => CollectEnvironmentDataAndSend(EventIds.ClickRestart);
}
