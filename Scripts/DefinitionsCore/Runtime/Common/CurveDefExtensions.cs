/*
 * Copies keyframes field by field in both directions, but converts whole curves only from document
 * to engine, keeping the order of the keys.
 */
namespace DefinitionsCore.Runtime.Common;

/// <summary>Converts between the curves of documents and those of the engine.</summary>
public static class CurveDefExtensions
{
    /// <summary>
    /// An empty Keyframes array gives a curve built from no keys, while a null one throws in
    /// Select.
    /// </summary>
    public static Curve ToAnimationCurve(this CurveDef curve) =>
        new([.. curve.Keyframes.Select(ConvertDefKeyframeToEngineKeyframe)]);

    public static Keyframe ConvertDefKeyframeToEngineKeyframe(this CurveKeyframe key) =>
        new(key.Time, key.Value, key.InTangent, key.OutTangent, key.WeightedMode, key.InWeight, key.OutWeight);

    public static CurveKeyframe ConvertEngineKeyframeToDefKeyframe(this Keyframe key) =>
        new(key.Time, key.Value, key.InTangent, key.OutTangent, key.WeightedMode, key.InWeight, key.OutWeight);
}
