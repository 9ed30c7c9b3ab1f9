namespace Games.Glimbur.Game.Logic;

/// <summary>What stands on a cell, which decides whether it can be tapped and filled across.</summary>
public enum OccupyReason
{
    None = 0,
    Character = 1,
    Obstacle = 2,
    Defender = 3,
}

/// <summary>A cell of the field: the kind of its hex and the hex, both null where the level has no hex.</summary>
public sealed class HexData
{
    public HexData() { }

    public HexData(string type, HexBehaviour behaviour) => (Type, Behaviour) = (type, behaviour);

    public string? Type { get; }
    public HexBehaviour? Behaviour { get; }
    public OccupyReason OccupyReason { get; set; }

    /// <summary>Open to a tap and to the flood fill.</summary>
    public bool IsOpen => OccupyReason < OccupyReason.Obstacle;
}

/// <summary>A cell found by the flood fill, with its ring counted from where the fill began.</summary>
public sealed record HexSubPath(Vector2Int Position, int Distance);
