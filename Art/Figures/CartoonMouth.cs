/*
 * Keeps one mesh of four stacked grids and rewrites its vertices whenever the mouth changes. Shape
 * turns the two shares into measurements held in fields, then calls Layer for each grid, which
 * reads those fields, so they must be set first. The triangles are fixed in the constructor; only
 * positions, normals and colours change afterwards.
 */
namespace Art.Figures;

/// <summary>The cartoon head's mouth: lips, hollow, tongue and teeth, as layers that lie on the face and change shape.</summary>
internal sealed class CartoonMouth
{
    private const int Columns = 17,
        Rows = 5,
        Layers = 4;

    private float _halfWidth,
        _height,
        _curl,
        _roundness;

    public CartoonMouth()
    {
        var indices = new List<int>();
        // Skips the last column and last row of each grid, where a quad would reach into the next
        // row or join two layers.
        for (var corner = 0; corner < Layers * Rows * Columns; corner++)
            if (corner % Columns < Columns - 1 && corner / Columns % Rows < Rows - 1)
                indices.AddRange([
                    corner,
                    corner + Columns,
                    corner + 1,
                    corner + 1,
                    corner + Columns,
                    corner + Columns + 1,
                ]);
        Mesh = new Mesh(new Vertex[Layers * Rows * Columns], [.. indices]);
        Shape(0, 0);
    }

    public Mesh Mesh { get; }

    public void Shape(float open, float pout)
    {
        _halfWidth = 0.25f + 0.06f * open - 0.06f * pout;
        _height = 0.07f + 0.33f * open - 0.05f * pout;
        // The curl lifts the corners when positive: 0.09 for the smile, -0.072 at a pout of 1, and
        // capped at 0.117 for the grin. It fades to 0 as the mouth opens.
        _curl = 0.09f * (1 - open) * MathF.Min(1 - 1.8f * pout, 1.3f);
        _roundness = open;
        Layer(0, Color.Lerp(Palette.Coral, Palette.Coral.Light, 0.4f), reach: 1, top: 0, bottom: 1, rim: 0.026f);
        Layer(1, Palette.Coral.Dark.Darken(0.65f), reach: 1, top: 0, bottom: 1);
        // When shut, top equals bottom and the tongue has no height.
        Layer(2, Palette.Coral.Light, reach: 0.65f, top: 1 - 0.38f * open, bottom: 1, humped: true);
        // Dividing by the height keeps the teeth 0.05 tall at the centre as the mouth opens; the
        // cap of 0.6 stops them from filling a nearly shut one.
        Layer(3, Color.White, reach: 0.8f, top: 0, bottom: MathF.Min(0.6f, 0.05f / _height));
        Mesh.MarkChanged();
    }

    /// <summary>Covers a share of the opening's width, between two shares of its height.</summary>
    private void Layer(int layer, Color color, float reach, float top, float bottom, float rim = 0, bool humped = false)
    {
        for (var column = 0; column < Columns; column++)
        {
            // Cosine spacing runs side from -1 to 1 and crowds columns at the corners, where the
            // outline is steepest.
            var (bulge, side) = MathF.SinCos(MathF.PI * (1 - column / (Columns - 1f)));
            var across = side * reach;
            var gap = _height * MathF.Sqrt(MathF.Max(0, 1 - across * across));
            var upperLip = -0.45f + _curl * across * across + gap * 0.36f * _roundness;
            for (var row = 0; row < Rows; row++)
            {
                var down = row / (Rows - 1f);
                var depth = humped ? float.Lerp(bottom, top, (1 - down) * bulge) : float.Lerp(top, bottom, down);
                var y = upperLip - gap * depth + rim * bulge * (1 - 2 * down);
                // Higher layers are lifted further off the skin, from 0.006 to 0.018, so they
                // cover the lower ones without flicker.
                var point = CartoonHeadMeshes.OnFace(across * (_halfWidth + rim), y, 0.006f + 0.004f * layer);
                Mesh.Vertices[(layer * Rows + row) * Columns + column] = new Vertex(point, point.Normalized(), color);
            }
        }
    }
}
