namespace Engine.Maths;

/// <summary>Is shown what a search finds, nearest first, for as long as it returns true.</summary>
public interface INearestVisitor<T>
{
    bool OnVisit(T item);
}

/// <summary>Measures how far a point is from a box; a stored item's box is its own point.</summary>
public interface IDistanceProvider<T>
{
    float DistanceSquared(Vector3 point, T item, Bounds box);
}

/// <summary>Items at points inside a box, sorted into ever smaller eighths. Once built, many threads may search it at once.</summary>
public sealed class PointOctree<T>(Bounds bounds)
    where T : struct
{
    private const int NodeCapacity = 16;
    private const int MaxDepth = 8;

    [ThreadStatic]
    private static PriorityQueue<(Node? Node, T Item), float>? _queue;

    private readonly Node _root = new(bounds, 0);

    public void Insert(T item, Vector3 point) => _root.Insert(item, point);

    public void Nearest<TVisitor, TMeasure>(Vector3 point, float range, TVisitor visitor, TMeasure measure)
        where TVisitor : INearestVisitor<T>
        where TMeasure : IDistanceProvider<T>
    {
        // Nodes and items wait in one queue: an item comes out only when nothing that is left can be nearer.
        var queue = _queue ??= new();
        queue.Clear();
        queue.Enqueue((_root, default), 0);
        while (queue.TryDequeue(out var next, out _) && (next.Node != null || visitor.OnVisit(next.Item)))
        {
            if (next.Node == null)
                continue;
            foreach (var child in next.Node.Children)
                Offer(child, default, child.Box);
            foreach (var (item, at) in next.Node.Items)
                Offer(null, item, new Bounds(at, at));
        }

        void Offer(Node? node, T item, Bounds box)
        {
            var distance = measure.DistanceSquared(point, item, box);
            if (distance <= range * range)
                queue.Enqueue((node, item), distance);
        }
    }

    private sealed class Node(Bounds box, int depth)
    {
        public Bounds Box => box;
        public List<(T Item, Vector3 Point)> Items { get; } = [];
        public Node[] Children { get; private set; } = [];

        public void Insert(T item, Vector3 point)
        {
            Items.Add((item, point));
            if (Children.Length == 0 && (Items.Count <= NodeCapacity || depth == MaxDepth))
                return;
            if (Children.Length == 0)
                Children = [.. Enumerable.Range(0, 8).Select(Eighth)];
            var centre = box.Center;
            foreach (var (each, at) in Items)
                Children[(at.X < centre.X ? 0 : 1) + (at.Y < centre.Y ? 0 : 2) + (at.Z < centre.Z ? 0 : 4)]
                    .Insert(each, at);
            Items.Clear();
        }

        private Node Eighth(int index)
        {
            var min = box.Min + box.Extents * new Vector3(index & 1, (index >> 1) & 1, index >> 2);
            return new Node(new Bounds(min, min + box.Extents), depth + 1);
        }
    }
}
