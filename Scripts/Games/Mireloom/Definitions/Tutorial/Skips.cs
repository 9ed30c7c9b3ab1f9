namespace Games.Mireloom.Definitions.Tutorial.Skips;

/// <summary>Skips its line at every hoover level but the one required.</summary>
public sealed class HooverLevelTutorialSkipDef : ITutorialSkipDef
{
    public int HooverLevelRequired { get; set; }
}

/// <summary>Skips its line when no trash of the group is left.</summary>
public sealed class TrashNotExistSkipDef : ITutorialSkipDef
{
    [KeyOf("Trash.Groups.TrashGroups")]
    public string GroupId { get; set; } = null!;
}
