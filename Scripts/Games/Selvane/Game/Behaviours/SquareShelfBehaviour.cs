using System.Globalization;

namespace Games.Selvane.Game.Behaviours;

/// <summary>
/// A table of rows and columns of places, centred on its object. The inner places of its last row, along +z, are the
/// main ones: turn the shelf so that row faces the camera.
/// </summary>
public sealed class SquareShelfBehaviour(float width, float depth) : ShelfBehaviour
{
    private readonly List<Transform> _mainPivots = [];
    private readonly List<Transform> _additionalPivots = [];

    public override IReadOnlyList<Transform> MainPivots => _mainPivots;
    public override IReadOnlyList<Transform> AdditionalPivots => _additionalPivots;

    public override void BuildPivots(float itemSizeX, float itemSizeZ)
    {
        var (rows, cols) = (Fitting(depth, itemSizeZ), Fitting(width, itemSizeX));
        for (var i = 0; i < rows; i++)
        for (var j = 0; j < cols; j++)
        {
            var isMain = i == rows - 1 && j > 0 && j < cols - 1;
            var at = new Vector3(j * itemSizeX - cols * itemSizeX / 2, 0, i * itemSizeZ - rows * itemSizeZ / 2);
            var pivot = AddPivot(
                string.Format(CultureInfo.InvariantCulture, "{0}_{1}", 0, isMain ? "Main" : "Additional"),
                at,
                0
            );
            (isMain ? _mainPivots : _additionalPivots).Add(pivot);
        }
    }
}
