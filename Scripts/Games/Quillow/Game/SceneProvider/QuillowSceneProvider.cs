namespace Games.Quillow.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class QuillowSceneProvider : Component
{
    /// <summary>Its turn about the vertical turns the joystick's direction.</summary>
    public required Camera Camera { get; init; }

    /// <summary>Where the chickens are put at the start.</summary>
    public required VolumeBehaviour VolumeSpawnChicken { get; init; }

    /// <summary>Where chickens that are not caged wander.</summary>
    public required VolumeBehaviour VolumeMainField { get; init; }

    /// <summary>The playing groups; the first is the player's.</summary>
    public required Group[] Groups { get; init; }

    /// <summary>The ground materials that are cut by the holes.</summary>
    public required Material[] Materials { get; init; }

    /// <summary>A hole and its henhouse.</summary>
    public readonly record struct Group(
        HoleBehaviour HoleBehaviour,
        HenhouseFacilityBehaviour HenhouseFacilityBehaviour
    );
}
