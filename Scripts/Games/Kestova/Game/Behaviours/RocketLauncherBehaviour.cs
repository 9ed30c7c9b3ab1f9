namespace Games.Kestova.Game.Behaviours;

/// <summary>The launcher: the body enemies walk to, its turning tower, and the rack that loaded rockets wait on.</summary>
public sealed class RocketLauncherBehaviour : Component
{
    public required SceneObject GoLauncher { get; init; }

    /// <summary>Turns about y to face the target; rockets leave from its position.</summary>
    public required Transform TransformTower { get; init; }
    public required Transform PivotHealthBar { get; init; }

    /// <summary>The origin of the rack.</summary>
    public required Transform PivotRocketStorage { get; init; }

    /// <summary>The height of one layer of the rack.</summary>
    public required float StoargeStepHeigth { get; init; }

    /// <summary>The distance between the two lower rockets of a layer.</summary>
    public required float StorageWidth { get; init; }

    /// <summary>Seconds a rocket takes to move onto the rack.</summary>
    public required float DepositTime { get; init; }
}
