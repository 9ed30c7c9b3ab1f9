namespace Games.Hoxley.Game.Logic;

/// <summary>New colours for a mesh's vertices, which many threads may add to at once. It has room for every vertex.</summary>
public sealed class VertexColorMap(int vertexCount)
{
    private readonly int[] _isTaken = new int[vertexCount];
    private readonly (int Vertex, Color Color)[] _entries = new (int, Color)[vertexCount];
    private int _count;

    public ReadOnlySpan<(int Vertex, Color Color)> Entries => _entries.AsSpan(0, _count);

    /// <summary>The first colour given to a vertex is the one it keeps.</summary>
    public void TryAdd(int vertex, Color color)
    {
        if (Interlocked.Exchange(ref _isTaken[vertex], 1) == 0)
            _entries[Interlocked.Increment(ref _count) - 1] = (vertex, color);
    }

    public void Clear()
    {
        Array.Clear(_isTaken);
        _count = 0;
    }
}
