namespace Games.Kestova.Game.Logic;

/// <summary>A rocket and its level; <see cref="Empty"/> marks an empty slot.</summary>
public readonly record struct RocketData(RocketBehaviour? Rocket, int Level)
{
    public static readonly RocketData Empty = new(null, -1);
}
