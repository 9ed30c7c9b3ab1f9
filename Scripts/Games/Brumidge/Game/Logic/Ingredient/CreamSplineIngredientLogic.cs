/*
 * Adds a cream spiral to the scene's shared spline on each press. Open works out the final points
 * relative to the spline's first point, adds them all at one starting position, and gives each a
 * delayed tween to its place. The tweens only write positions and set _hasMoved; Refresh, late in
 * the frame, then rebuilds the shape once however many points moved.
 */
using Games.Brumidge.Definitions.Ingredient;

namespace Games.Brumidge.Game.Logic.Ingredient;

/// <summary>Pipes a spiral: its points start together above the tip and drop into place one after another.</summary>
public sealed class CreamSplineIngredientLogic(CreamSplineIngredientDef def) : IngredientLogic
{
    private static readonly Vector3 AboveTheTip = new(0, 0.4f, 0);

    private int _fallingPoints;
    private bool _hasMoved;

    /// <summary>
    /// _hasMoved counts too, so whoever waits for the landing also waits for the rebuild that shows
    /// the last move.
    /// </summary>
    public override bool InProgress => _fallingPoints > 0 || _hasMoved;

    public override void Open()
    {
        // A press during a fall keeps the running refresh; otherwise the old one is cancelled
        // first, so that two never run together.
        if (!InProgress)
        {
            TaskAggregator.Cancel();
            TaskAggregator.LaunchEachFrame(Refresh, fireOnStart: false, frames: 1, FrameTiming.LatePhaseEnd);
        }
        var spline = SceneProvider.CreamSpline;
        Vector3[] points = [.. GetCreamPyramidPoints().Select(point => spline[0] + point)];
        // The last point, the tip, is only the common start and is not added: 10 points a round
        // for 3 rounds yield 31 points, of which 30 are added.
        foreach (var (i, point) in points[..^1].Index())
        {
            var index = spline.Add(points[^1] + AboveTheTip);
            _fallingPoints++;
            Tweens
                .To(
                    () => spline[index],
                    position => (spline[index], _hasMoved) = (position, true),
                    point,
                    def.SegmentDownTime
                )
                .SetEase(Ease.OutCirc)
                .SetDelay(def.SegmentDownInterval * i)
                .SetId(this)
                .OnComplete(() => _fallingPoints--);
        }
    }

    private IEnumerable<Vector3> GetCreamPyramidPoints()
    {
        yield return Vector3.Zero;
        var total = def.PointsPerRound * def.Rounds;
        for (var i = 0; i < total; i++)
        {
            var radius = def.InitialRadius * (1 - i / (float)total);
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / def.PointsPerRound);
            yield return new Vector3(cos * radius, def.ElevationPerPoint * i, sin * radius);
        }
    }

    private void Refresh()
    {
        if (_hasMoved)
            SceneProvider.CreamSplineGenerator.Rebuild();
        _hasMoved = false;
    }
}
