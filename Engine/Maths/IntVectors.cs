namespace Engine.Maths;

/// <summary>A cell of a flat grid.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);
}

/// <summary>A cell of a solid grid.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
