namespace DefinitionsCore.Runtime.Common;

/// <summary>A flat vector in a document.</summary>
public record struct Vector2Def(float X, float Y)
{
    public readonly Vector2 ToVector2() => new(X, Y);
}

/// <summary>A cell of a flat grid in a document.</summary>
public record struct Vector2IntDef(int X, int Y)
{
    public readonly Vector2Int ToVector2Int() => new(X, Y);
}

/// <summary>A point on the ground in a document.</summary>
public record struct Vector2ZDef(float X, float Z);

/// <summary>A cell on the ground in a document.</summary>
public record struct Vector2IntZDef(int X, int Z);

/// <summary>A vector in a document.</summary>
public record struct Vector3Def(float X, float Y, float Z)
{
    public readonly Vector3 ToVector3() => new(X, Y, Z);
}

/// <summary>A cell of a solid grid in a document.</summary>
public record struct Vector3IntDef(int X, int Y, int Z)
{
    public readonly Vector3Int ToVector3Int() => new(X, Y, Z);
}
