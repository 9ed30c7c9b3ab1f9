namespace DefinitionsCore.Runtime.Common;

/// <summary>A curve in a document.</summary>
public sealed class CurveDef
{
    public CurveKeyframe[] Keyframes { get; set; } = [];
}

/// <summary>A point of a curve. The mode says which weights count: 0 none, 1 in, 2 out, 3 both.</summary>
public record struct CurveKeyframe(
    float Time,
    float Value,
    float InTangent,
    float OutTangent,
    int WeightedMode,
    float InWeight,
    float OutWeight
);
