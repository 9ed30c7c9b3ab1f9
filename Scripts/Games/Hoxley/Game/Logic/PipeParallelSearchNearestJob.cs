namespace Games.Hoxley.Game.Logic;

/// <summary>Where drops touched one object in one step, in its mesh's space, and their colours.</summary>
public sealed class PipeContactsInfo
{
    public List<Vector3> Points { get; } = new(1024);
    public List<Color> Colors { get; } = new(1024);
    public int Count => Points.Count;

    public void Add(Vector3 point, Color color)
    {
        Points.Add(point);
        Colors.Add(color);
    }

    public void Clear()
    {
        Points.Clear();
        Colors.Clear();
    }
}

/// <summary>Finds the vertices within reach of each contact.</summary>
public sealed record PipeParallelSearchNearestJob(
    float Distance,
    PipeContactsInfo Contacts,
    PointOctree<int> Octree,
    VertexColorMap Result
) : IParallelJob
{
    public void Execute(int index) =>
        Octree.Nearest(
            Contacts.Points[index],
            Distance,
            new PipeOctreeNearestHashSetVisitor(Result, Contacts.Colors[index]),
            new PipeAABBDistanceSquaredProvider<int>()
        );
}

/// <summary>Notes one colour for every vertex it is shown.</summary>
public readonly record struct PipeOctreeNearestHashSetVisitor(VertexColorMap HashMap, Color Color)
    : INearestVisitor<int>
{
    public bool OnVisit(int item)
    {
        HashMap.TryAdd(item, Color);
        return true;
    }
}

/// <summary>The plain distance to the nearest point of a box.</summary>
public readonly struct PipeAABBDistanceSquaredProvider<T> : IDistanceProvider<T>
{
    public float DistanceSquared(Vector3 point, T item, Bounds box) =>
        Vector3.DistanceSquared(point, Vector3.Clamp(point, box.Min, box.Max));
}
