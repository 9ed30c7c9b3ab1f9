namespace Games.Vantrix.Game.Behaviours;

/// <summary>
/// A basket in the scene. Its copies stand on pivots: those of a layout authored under the container for the size
/// and the quantity, such as "Size2x1" and "Quantity3", or else as many generated pivots on one point.
/// </summary>
public sealed class BasketBehaviour(Transform containerRoot, float defaultHeight) : Component
{
    public Transform[] Pivots { get; private set; } = [];

    public void GeneratePivotItems(ItemSize itemSize, int amount)
    {
        Pivots = new Transform[amount];
        var layout = Named(containerRoot, itemSize.ToString()) is { } size
            ? Named(size, string.Format("Quantity{0}", amount))
            : null;
        if (layout != null)
        {
            for (var k = 0; k < layout.Children.Count; k++)
                Pivots[k] = layout.Children[k];
            return;
        }
        for (var i = 0; i < amount; i++)
            Pivots[i] = containerRoot.Child(string.Format("Pivot{0}", i), new Vector3(0, defaultHeight, 0));
    }

    private static Transform? Named(Transform parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Object.Name == name);
}
