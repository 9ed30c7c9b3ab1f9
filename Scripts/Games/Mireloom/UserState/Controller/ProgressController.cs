/*
 * Tracks whether the prologue is done and which location is played, and keeps LocationController
 * matched to both. Each method that changes the saved progress rebuilds that controller
 * afterwards, so a reference to it goes stale after CompletePrologue, ChangeLocation or
 * SetLocationIndex and should be read again from here.
 */
namespace Games.Mireloom.UserState.Controller;

/// <summary>The prologue, the location index and the controller of the location that is played.</summary>
public sealed class ProgressController : BaseStateController
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private readonly ProgressState _state;

    public ProgressController(ProgressState state)
    {
        _state = state;
        RecreateLocationController();
    }

    public ILocationController LocationController { get; private set; } = null!;
    public int LocationIndex => _state.LocationIndex;
    public bool PrologueCompleted => _state.PrologueCompleted;
    public LocationDef CurrLocationDef => LocationAt(_state.LocationIndex);
    public LocationDef NextLocationDef => LocationAt(_state.LocationIndex + 1);

    /// <summary>The controller over the saved location after the prologue, over the prologue before it.</summary>
    public void RecreateLocationController() =>
        LocationController = _state.PrologueCompleted
            ? new LocationController(CurrLocationDef, _state.Location)
            : new PrologueLocationController(_defs.Locations.PrologueLocation);

    public void CompletePrologue()
    {
        // Must be set before the rebuild, which reads it to choose between the two kinds of
        // controller.
        _state.PrologueCompleted = true;
        RecreateLocationController();
    }

    /// <summary>
    /// The index simply grows and is not reset after the last location; LocationAt does the
    /// wrapping.
    /// </summary>
    public void ChangeLocation() => SetLocationIndex(_state.LocationIndex + 1);

    public void SetLocationIndex(int index)
    {
        (_state.LocationIndex, _state.Location) = (index, new LocationState());
        // Without this the old controller would keep writing into the LocationState that was just
        // replaced.
        RecreateLocationController();
    }

    private LocationDef LocationAt(int index)
    {
        var count = _defs.Locations.Locations.Count;
        // Wraps the index in both directions: with 3 locations, 3 gives 0, and -1 gives (-1 + 3) %
        // 3 = 2. An empty list throws on the division by zero.
        return _defs.Locations.Locations[(index % count + count) % count];
    }
}
