/*
 * Gives every child the same cell size and fills a grid row by row, after resizing its own
 * rectangle to the block when FitsContent is set.
 */
namespace Engine.Canvases;

/// <summary>Gives children one size and sets them in rows, from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    public int Columns { get; set; } = columns;
    public Vector2 CellSize { get; set; } = cellSize;

    protected override void Arrange(List<UiRect> children)
    {
        var step = CellSize + new Vector2(Spacing);
        // The division rounds up, so 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Math.Min(children.Count, Columns), (children.Count + Columns - 1) / Columns);
        var block = Vector2.Max(cells * step - new Vector2(Spacing), Vector2.Zero);
        if (FitsContent)
            UiRect.Size = block + new Vector2(2 * Padding);
        var topLeft = TopLeftOfBlock(block);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = CellSize;
            PutTopLeftAt(children[i], topLeft + new Vector2(i % Columns, -(i / Columns)) * step);
        }
    }
}
