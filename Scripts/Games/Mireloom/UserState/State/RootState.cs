namespace Games.Mireloom.UserState.State;

/// <summary>What the game saves, in the order of its file.</summary>
public sealed class RootState : PrivacyRootState
{
    public ProgressState Progress { get; set; } = new();
    public TutorialsState Tutorials { get; set; } = new();
    public UpgradesState Upgrades { get; set; } = new();
    public InventoryState Inventory { get; set; } = new();
    public SettingsState Settings { get; set; } = new();
}

/// <summary>Whether the prologue is done, which location is played and how far it is cleaned.</summary>
public sealed class ProgressState
{
    public bool PrologueCompleted { get; set; }
    public int LocationIndex { get; set; }
    public LocationState Location { get; set; } = new();
}

/// <summary>The progress of the current location; a new one starts with each location.</summary>
public sealed class LocationState
{
    public bool IsNew { get; set; } = true;

    /// <summary>Items processed, by the puddle's lasting id.</summary>
    public SortedDictionary<Guid, PuddleState> Puddles { get; set; } = [];
    public FacilitiesState Facilities { get; set; } = new();
}

/// <summary>How many of a puddle's items the trash facility has processed.</summary>
public sealed class PuddleState
{
    public int ItemsDestroyed { get; set; }
}

/// <summary>The cash lying in the location's facilities.</summary>
public sealed class FacilitiesState
{
    public TrashFacilityState TrashFacility { get; set; } = new();
    public SortedDictionary<string, AssistantMoverFacilityState> AssistantMoverFacilities { get; set; } = [];
}

/// <summary>Cash deposited at the trash facility and not yet taken, fractions included.</summary>
public sealed class TrashFacilityState
{
    public float Cash { get; set; }
}

/// <summary>Cash deposited at an assistant's post and not yet taken, fractions included.</summary>
public sealed class AssistantMoverFacilityState
{
    public float Cash { get; set; }
}

/// <summary>Which tutorial lines are done, by line id.</summary>
public sealed class TutorialsState
{
    public SortedDictionary<string, TutorialState> TutorialStates { get; set; } = [];
}

/// <summary>Whether one tutorial line is done.</summary>
public sealed class TutorialState
{
    public bool Completed { get; set; }
}

/// <summary>The hoover level and its three characteristic levels.</summary>
public sealed class UpgradesState
{
    public int HooverLevel { get; set; }
    public int SpeedLevel { get; set; }
    public int RangeLevel { get; set; }
    public int CapacityLevel { get; set; }
}

/// <summary>The currencies owned.</summary>
public sealed class InventoryState : IUserState
{
    public SortedDictionary<string, InventoryItemState> Inventory { get; set; } = [];
}

/// <summary>How much of one currency is owned.</summary>
public sealed class InventoryItemState : IUserState
{
    public int Amount { get; set; }
}

/// <summary>The sound, music and vibration switches.</summary>
public sealed class SettingsState : IUserState
{
    public bool SoundEnabled { get; set; } = true;
    public bool MusicEnabled { get; set; } = true;
    public bool VibrationEnabled { get; set; } = true;
}
