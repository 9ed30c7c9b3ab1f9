namespace Games.Selvane.Game.Behaviours;

/// <summary>
/// A shelf that lays out places for one product. The odd item may stand on a main place; every other place is an
/// additional one.
/// </summary>
public abstract class ShelfBehaviour : Component
{
    public abstract IReadOnlyList<Transform> MainPivots { get; }
    public abstract IReadOnlyList<Transform> AdditionalPivots { get; }

    /// <summary>Makes the places for a product of the given width and depth.</summary>
    public abstract void BuildPivots(float itemSizeX, float itemSizeZ);

    /// <summary>A new empty place on the shelf.</summary>
    protected Transform AddPivot(string name, Vector3 at, float yaw)
    {
        var pivot = new SceneObject(name, Transform).Transform;
        (pivot.LocalPosition, pivot.LocalEulerAngles, pivot.LocalScale) = (at, new Vector3(0, yaw, 0), Vector3.One);
        return pivot;
    }

    /// <summary>A count of items that fit, where a zero size fits none.</summary>
    protected static int Fitting(float room, float size)
    {
        var quotient = room / size;
        return float.IsFinite(quotient) ? (int)quotient : 0;
    }
}
