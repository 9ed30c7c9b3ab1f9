namespace Games.Quillow.Definitions;

/// <summary>How chickens wander and flee.</summary>
public sealed class ChickenAiDef
{
    public float WanderingDelayMin { get; set; }
    public float WanderingDelayMax { get; set; }

    /// <summary>A wander target lies farther than this and nearer than the maximum.</summary>
    public float WanderingNextPointRadiusMin { get; set; }
    public float WanderingNextPointRadiusMax { get; set; }
    public float WanderingSpeed { get; set; }

    /// <summary>How far from the hole, on the ground, a fleeing chicken calms down.</summary>
    public float SafeDistanceFromHoleAfterRun { get; set; }
    public float RunSpeedMax { get; set; }

    /// <summary>The share of the flee speed by distance from the hole.</summary>
    public CurveDef RunCurve { get; set; } = new();
}
