namespace Games.Hoxley.Definitions;

/// <summary>One pass of all the objects. Its class, named by "$type" in the document, decides what happens to them.</summary>
public abstract class ConveyorWaveDef
{
    /// <summary>The picture to match.</summary>
    [AssetKey(typeof(Sprite))]
    public string Target { get; set; } = null!;
}

/// <summary>A wave in which each object is held in a pose of its own, relative to the point that travels.</summary>
public abstract class PosedWaveDef : ConveyorWaveDef
{
    public float PositionX { get; set; }
    public float PositionY { get; set; }
    public float PositionZ { get; set; }
    public float RotationX { get; set; }
    public float RotationY { get; set; }
    public float RotationZ { get; set; }
}

/// <summary>The objects can be dipped into a bucket.</summary>
public sealed class ConveyorBucketWaveDef : PosedWaveDef
{
    [Color]
    [KeyOf("Colors.Colors")]
    public string Color { get; set; } = null!;

    /// <summary>The share of the way to its dipped or lifted place that an object makes in a second.</summary>
    public float Force { get; set; }
}

/// <summary>The objects can be sprayed from the pipes whose names contain the filter.</summary>
public sealed class ConveyorPipeWaveDef : PosedWaveDef
{
    [KeyOf("Colors.Colors")]
    public string[] Colors { get; set; } = [];
    public string EmitterFilter { get; set; } = "";
}

/// <summary>The objects parade onto the pedestal.</summary>
public sealed class ConveyorFinalWaveDef : ConveyorWaveDef;
