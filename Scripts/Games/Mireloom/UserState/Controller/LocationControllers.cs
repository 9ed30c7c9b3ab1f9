/*
 * Gives the rest of the game one view of the played location, whether it is the prologue or a
 * later one. LocationController works on the saved LocationState and passes its puddles and
 * facilities to their own controllers, which change that record in place.
 * PrologueLocationController has no record: it ignores puddle counts and throws for whatever would
 * need saved facilities or flags. Callers that use facilities must therefore know that the
 * prologue is over.
 */
namespace Games.Mireloom.UserState.Controller;

/// <summary>The location that is played: its scene, its tutorial line and its saved progress.</summary>
public interface ILocationController
{
    string Scene { get; }
    string Tutorial { get; }
    bool IsNew { get; }
    IPuddlesController Puddles { get; }
    FacilitiesController Facilities { get; }
    void ClearLocationProgress();
    void RemoveNewFlag();
}

/// <summary>A location after the prologue, over its saved record.</summary>
public sealed class LocationController(LocationDef def, LocationState state) : ILocationController
{
    public string Scene => def.Scene;
    public string Tutorial => def.Tutorial;
    public bool IsNew => state.IsNew;
    /// <summary>
    /// Built once over the dictionary held at that moment. If the LocationState were replaced, this
    /// would go on counting in the old one, so a new location needs a new LocationController.
    /// </summary>
    public IPuddlesController Puddles { get; } = new PuddlesController(state.Puddles);
    public FacilitiesController Facilities { get; } = new(state.Facilities);

    /// <summary>
    /// Leaves IsNew alone, so a location already entered does not count as new again.
    /// </summary>
    public void ClearLocationProgress()
    {
        Puddles.Clear();
        Facilities.Clear();
    }

    public void RemoveNewFlag() => state.IsNew = false;
}

/// <summary>The prologue, of which nothing is saved.</summary>
public sealed class PrologueLocationController(PrologueLocationDef def) : ILocationController
{
    public string Scene => def.Scene;
    public string Tutorial => def.Tutorial;
    /// <summary>
    /// Constantly false, so code that removes the flag only when it is set does not run into the
    /// exception of RemoveNewFlag.
    /// </summary>
    public bool IsNew => false;
    public IPuddlesController Puddles { get; } = new ProloguePuddlesController();
    public FacilitiesController Facilities => throw new InvalidOperationException("No facilities in prologue!");

    public void ClearLocationProgress() => throw new InvalidOperationException("No state in prologue!");

    public void RemoveNewFlag() => throw new InvalidOperationException("No state in prologue!");
}

/// <summary>Counts the processed items of each puddle.</summary>
public interface IPuddlesController
{
    int GetItemsDestroyed(Guid puddleId);
    void NotifyItemCollectedInPuddle(Guid puddleId);
    void Clear();
}

/// <summary>The saved counts of a location's puddles.</summary>
public sealed class PuddlesController(SortedDictionary<Guid, PuddleState> puddles) : IPuddlesController
{
    /// <summary>
    /// A puddle without a record counts as 0, and reading it does not create one.
    /// </summary>
    public int GetItemsDestroyed(Guid puddleId) => puddles.GetValueOrDefault(puddleId)?.ItemsDestroyed ?? 0;

    public void NotifyItemCollectedInPuddle(Guid puddleId)
    {
        // The first item of a puddle creates its record, which the increment below then brings
        // from 0 to 1.
        if (!puddles.TryGetValue(puddleId, out var puddle))
            puddles[puddleId] = puddle = new PuddleState();
        puddle.ItemsDestroyed++;
    }

    public void Clear() => puddles.Clear();
}

/// <summary>The prologue's puddles, which count nothing.</summary>
public sealed class ProloguePuddlesController : IPuddlesController
{
    public int GetItemsDestroyed(Guid puddleId) => 0;

    /// <summary>
    /// Does nothing instead of throwing, so puddles can report their items the same way in the
    /// prologue as elsewhere.
    /// </summary>
    public void NotifyItemCollectedInPuddle(Guid puddleId) { }

    public void Clear() { }
}
