namespace Games.Yarrowind.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class YarrowindSceneProvider : Component
{
    /// <summary>The belt, whose first renderer scrolls.</summary>
    public required SceneObject MeshRendererCreator { private get; init; }

    /// <summary>The belt's middle line along its top, which things ride from 0 to 1.</summary>
    public required Spline PathCreator { get; init; }

    /// <summary>Where a held thing is pulled to, under the finger.</summary>
    public required TouchPlane TouchPlane { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>The one spring that pulls a held thing; its object is moved to the finger.</summary>
    public required SpringJoint SpringJoint { get; init; }

    public MeshRenderer MeshRendererYarrowind => MeshRendererCreator.FindInChildren<MeshRenderer>()!;
}
