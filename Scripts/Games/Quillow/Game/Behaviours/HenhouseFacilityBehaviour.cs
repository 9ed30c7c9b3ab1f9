namespace Games.Quillow.Game.Behaviours;

/// <summary>A henhouse: the volume that counts its chickens, the cage they are let into, and the point raiders drive to.</summary>
public sealed class HenhouseFacilityBehaviour(TriggerBypasser trigger, VolumeBehaviour cageZone, Transform pointSteal)
    : Component
{
    public TriggerBypasser Trigger => trigger;
    public VolumeBehaviour CageZone => cageZone;
    public Transform PointSteal => pointSteal;
}
