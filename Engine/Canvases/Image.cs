/*
 * Draws a sprite or plain colour as quads or triangles, cut off at the fill amount. Draw picks one
 * of three paths: a sprite with a border goes to DrawSliced as nine patches, a radial fill goes to
 * DrawRadial, and the rest is a single patch. Both patch paths end in DrawPatch, which cuts a
 * patch to the rectangle that Filled returns.
 */
namespace Engine.Canvases;

/// <summary>The way an image grows as its fill amount rises.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A sprite, or plain colour, filling its rectangle. A sprite with a border is sliced, also while partly filled.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether an unsliced sprite keeps its proportions inside the rectangle.</summary>
    public bool KeepsAspect { get; set; }
    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    protected internal override void Draw(CanvasMesh mesh)
    {
        var area = UiRect.Rect;
        if (area.Width <= 0 || area.Height <= 0 || FillAmount <= 0)
            return;
        if (Sprite != null && Sprite.Border != Vector4.Zero)
        {
            DrawSliced(mesh, area, Sprite);
            return;
        }
        if (Sprite != null && KeepsAspect)
        {
            // The smaller ratio wins, so a 200 by 100 sprite in a 100 by 100 area is scaled by 0.5
            // and becomes 100 by 50 around the same centre.
            var half = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y) / 2;
            area = new Rect(area.Center - half, area.Center + half);
        }
        mesh.UseTexture(Sprite, area.Size);
        if (FillMethod == FillMethod.Radial)
            DrawRadial(mesh, area);
        else
            DrawPatch(mesh, area, Whole, Filled(area));
    }

    private Rect Filled(Rect area) =>
        area with
        {
            Max = area.At(
                FillMethod == FillMethod.FromBottom ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1)
            ),
        };

    private void DrawSliced(CanvasMesh mesh, Rect area, Sprite sliced)
    {
        // Border runs left, top, right, bottom, while y grows upwards, so the low corner takes X
        // and W and the high corner takes Z and Y.
        var (low, high) = (
            new Vector2(sliced.Border.X, sliced.Border.W),
            new Vector2(sliced.Border.Z, sliced.Border.Y)
        );
        // A rectangle too small for the corners shrinks them evenly, so that they stay round.
        var shrink = MathF.Min(1, MathF.Min(area.Width / (low.X + high.X), area.Height / (low.Y + high.Y)));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sliced.Size, Vector2.One - high / sliced.Size, Vector2.One];
        mesh.UseTexture(sliced, sliced.Size * shrink);
        // Each patch is cut against the fill of the whole area, so the corners keep their shape
        // while the fill passes over them.
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            DrawPatch(mesh, Cell(at, x, y), Cell(uv, x, y), Filled(area));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>
    /// Filling only cuts from the Max side, so the Min corner of the texture range stays and Max
    /// moves in proportion: a patch 40 wide with 10 showing uses the first quarter of its range. A
    /// patch wholly beyond the fill has no size left and is skipped.
    /// </summary>
    private void DrawPatch(CanvasMesh mesh, Rect patch, Rect uv, Rect filled)
    {
        var shown = patch.Intersect(filled);
        if (shown.Width > 0 && shown.Height > 0)
            mesh.AddQuad(shown, uv with { Max = uv.At(shown.Size / patch.Size) }, Color);
    }

    private void DrawRadial(CanvasMesh mesh, Rect area)
    {
        const float Eighth = 0.125f;
        // Steps of an eighth turn put each corner of the square on a triangle's edge; longer steps
        // would cut corners off. A fill of 0.3 gives two full steps and one from 0.25 to 0.3.
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
        {
            foreach (
                var uv in (ReadOnlySpan<Vector2>)[Anchor.Center, Rim(turn), Rim(MathF.Min(turn + Eighth, FillAmount))]
            )
                mesh.Add(area.At(uv), uv, Color);
        }

        static Vector2 Rim(float turn)
        {
            // Sine serves as x and cosine as y, so turn 0 points up and turns run clockwise.
            // Dividing by the larger part pushes the point out to the unit square's edge: turn
            // 0.125 gives the corner (1, 1).
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
