namespace Games.Brumidge.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class BrumidgeSceneProvider : Component
{
    public required Camera Camera { get; init; }

    /// <summary>Where ice and fruit appear.</summary>
    public required VolumeBehaviour VolumeBehaviour { get; init; }

    /// <summary>Shows the drink: it is given the mesh of rings and the swirling texture.</summary>
    public required MeshRenderer MeshRendererBrumidge { get; init; }

    /// <summary>The velocity kernels, in the order of their indices.</summary>
    public required Kernel[] ComputeShaderStableFluid { get; init; }

    /// <summary>Paints the drink's colour at and above its surface.</summary>
    public required Kernel MaterialSimpleColor { get; init; }

    /// <summary>Draws the stirred colours back towards the layers as they were poured.</summary>
    public required Kernel MaterialRestore { get; init; }

    /// <summary>Carries the colours along the velocity.</summary>
    public required Kernel ShaderStableFluid { get; init; }

    public required Animator[] AnimatorsPouring { get; init; }
    public required MeshRenderer RendererPouringLiquid { get; init; }
    public required LiquidAnimationEventsProvider LiquidAnimationEventsProvider { get; init; }
    public required MeshRenderer MeshRendererLiquidLabel { get; init; }
    public required Spline CreamSpline { get; init; }
    public required SplineMesh CreamSplineGenerator { get; init; }

    /// <summary>The parent of the garnishes.</summary>
    public required Transform PivotAnimation { get; init; }
}
