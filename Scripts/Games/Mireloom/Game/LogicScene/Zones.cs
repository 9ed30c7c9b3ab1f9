/*
 * Tracks the current zone from zone-enter events, beginning with the single zone that has no exit
 * pivot. Without such a zone nothing is subscribed and PivotForExitZone stays null; with several,
 * Initialize throws.
 */
namespace Games.Mireloom.Game.LogicScene;

/// <summary>Knows which zone the hoover is in; the main zone is the one without a way out.</summary>
public sealed class ZonesLogic : BaseLogic
{
    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    private ZoneBehaviour? _current;

    public GameEvent OnZoneChanged { get; } = new();
    public Transform? PivotForExitZone => _current?.PivotZoneExit;

    public override void Initialize()
    {
        var main = _sceneProvider.Zones.Where(zone => zone.PivotZoneExit == null).ToList();
        if (main.Count == 0)
            return;
        if (main.Count > 1)
            throw new InvalidOperationException("Zone without exit pivot should be only one.");
        _current = main[0];
        foreach (var zone in _sceneProvider.Zones)
            SubscribeAggregator.ListenGameEvent(
                zone.OnEnterZone,
                _ =>
                {
                    if (zone == _current)
                        return;
                    // Changed before the event is raised, so listeners that read PivotForExitZone
                    // already get the new zone's pivot.
                    _current = zone;
                    OnZoneChanged.Invoke();
                }
            );
    }
}
