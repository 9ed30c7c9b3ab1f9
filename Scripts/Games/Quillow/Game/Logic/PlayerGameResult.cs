namespace Games.Quillow.Game.Logic;

/// <summary>A player and the share of all chickens that sit in its henhouse.</summary>
public sealed record PlayerGameResult(PlayerDef PlayerDef, float Progress);
