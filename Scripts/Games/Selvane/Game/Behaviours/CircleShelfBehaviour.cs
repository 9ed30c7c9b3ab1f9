/*
 * BuildPivots walks inward from the rim, one item width per ring, and BuildRing spreads the places
 * of each ring evenly. Both lists only grow, so a second call would add a second set of places.
 */
using System.Globalization;

namespace Games.Selvane.Game.Behaviours;

/// <summary>
/// A round table with up to three rings of places, or one place in its middle. Only the front arc of the outer ring,
/// between 4 and 6 radians, holds main places.
/// </summary>
public sealed class CircleShelfBehaviour(float radius) : ShelfBehaviour
{
    private const int LastRing = 2;

    private readonly List<Transform> _mainPivots = [];
    private readonly List<Transform> _additionalPivots = [];

    public override IReadOnlyList<Transform> MainPivots => _mainPivots;
    public override IReadOnlyList<Transform> AdditionalPivots => _additionalPivots;

    public override void BuildPivots(float itemSizeX, float itemSizeZ)
    {
        // With radius 1 and width 0.45 the rings lie at 1 and 0.55, and the remaining 0.1 is under
        // half a width, so it becomes the single middle place.
        for (var (r, ring) = (radius, 0); r >= 0; (r, ring) = (r - itemSizeX, ring + 1))
        {
            if (r < itemSizeX / 2)
                _additionalPivots.Add(AddPivot("Center_Additional", Vector3.Zero, 180));
            else
                BuildRing(r, ring, itemSizeX);
            // Also ends the loop for a width of zero, where r would not shrink.
            if (ring >= LastRing)
                break;
        }
    }

    private void BuildRing(float r, int ring, float itemSizeX)
    {
        // Radius 1 and width 0.45 give 6.28 / 0.45, so 13 places, of which 9 to 12 fall in the
        // main arc.
        var count = Fitting(r * 2 * MathF.PI, itemSizeX);
        for (var j = 0; j < count; j++)
        {
            var angle = j * MathF.PI * 2 / count;
            var isMain = ring == 0 && angle >= 4 && angle <= 6;
            var name = string.Format(
                CultureInfo.InvariantCulture,
                "{0}_{1}_{2}",
                j,
                isMain ? "Main" : "Additional",
                angle
            );
            var pivot = AddPivot(name, new Vector3(r * MathF.Cos(angle), 0, r * MathF.Sin(angle)), 180);
            (isMain ? _mainPivots : _additionalPivots).Add(pivot);
        }
    }
}
