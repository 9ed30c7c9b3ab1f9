namespace Games.Mireloom.Definitions.Tutorial.Softs;

/// <summary>At one hoover level, shows the way to the trash facility whenever the carts are full.</summary>
public sealed class BringWasteToTrashFacilityWhenFullTutorialSoftDef : ITutorialSoftDef
{
    public int HooverLevel { get; set; }
}
