namespace Games.Tavelind.Game.SceneProvider;

/// <summary>What the logic may reach in the kitchen.</summary>
public sealed class TavelindSceneProvider : Component
{
    /// <summary>The real camera, from which finger rays start.</summary>
    public required Camera Camera { get; init; }

    /// <summary>Where fingers are placed to drag the pack.</summary>
    public required TouchPlane PlaneForMove { get; init; }

    /// <summary>Where a jar is made; its height is the counter's, the base of the lowest pack.</summary>
    public required Transform PivotJarBirth { get; init; }

    /// <summary>Where a pack is made, and where it goes back to before it is cleared away.</summary>
    public required Transform PivotPackBirth { get; init; }
    public required Transform PivotJarSpilling { get; init; }
    public required Transform PivotPackSpilling { get; init; }

    /// <summary>The places on the shelf, by a step's shelf index.</summary>
    public required Transform[] PivotShelfJarPlaces { get; init; }

    /// <summary>Shows the whole shelf when it has priority 100, and hands back to the counter's view at 0.</summary>
    public required VirtualCamera ShelfCamera { get; init; }
}
