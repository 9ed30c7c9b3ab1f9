namespace Games.Vantrix.Game.Content;

/// <summary>
/// A woven basket, small enough to sit under its button, and once chosen, at half as large again, still clear of its
/// neighbours, the arrows and the foot of the screen. Its food is shown small, heaped in a layout for each footprint
/// and each quantity up to <see cref="MostLaidOut"/>; more copies than that share one point. Each layout is as large
/// as the basket's wall lets it be, so that no piece stands in the wall.
/// </summary>
internal static class Basket
{
    private const int MostLaidOut = 8;
    private const float FoodScale = 0.36f;
    private const float Size = 0.32f;

    /// <summary>Inside the wall, a little over the floor, where the food stands; as the basket is drawn.</summary>
    public const float InnerRadius = 0.36f * Size;

    public static Action<Transform> Build()
    {
        var mesh = new MeshBuilder()
            .Lathe(
                Outlines.Of(0, 0, 0.38f, 0, 0.5f, 0.42f, 0.53f, 0.46f, 0.45f, 0.46f, 0.34f, 0.08f, 0, 0.08f),
                Palette.Wood,
                sides: 24
            )
            .Stripes(6, [Palette.Wood.Main, Palette.Wood.Light])
            .Torus(0.5f, 0.05f, Palette.Wood.Dark, new(0, 0.46f, 0), sides: 24)
            .Build();
        return root =>
        {
            // The baskets hang before the camera, far over the lawn: a shadow would fall on the grass far from them.
            root.Model("Basket", mesh, Materials.Glossy, scale: Size).WithoutShadow();
            var container = root.Child("Container", new(0, 0.1f * Size, 0));
            container.LocalScale = new Vector3(FoodScale * Size);
            foreach (var size in Enum.GetValues<ItemSize>())
                Layouts(container, size);
            root.Object.Add(new BasketBehaviour(container, defaultHeight: 0));
        };
    }

    private static void Layouts(Transform container, ItemSize size)
    {
        var footprint = ItemSizeTools.GetSize(size);
        var across = MathF.Max(footprint.X, footprint.Y) * Lunch.Cell;
        // Pieces are turned every way, so a corner may point at the wall; most are rounded, so it is cut a little.
        var corner = 0.85f * 0.5f * Lunch.Cell * new Vector2(footprint.X, footprint.Y).Length();
        var node = container.Child(size.ToString());
        for (var quantity = 1; quantity <= MostLaidOut; quantity++)
        {
            var layout = node.Child(string.Format("Quantity{0}", quantity));
            var ring = quantity == 1 ? 0 : 0.28f * across;
            var room = InnerRadius / (FoodScale * Size);
            layout.LocalScale = new Vector3(MathF.Min(2f, room / (ring + corner)));
            for (var k = 0; k < quantity; k++)
            {
                var (sin, cos) = MathF.SinCos(k * MathF.Tau / Math.Min(quantity, 4));
                var at = k >= 4 ? 0 : ring;
                // Each rests a little higher than the one before, so that where two overlap their tops do not meet.
                layout.Child("Pivot", new(cos * at, k * 0.06f + k / 4 * 0.3f, sin * at), new(0, k * 37, 0));
            }
        }
    }
}
