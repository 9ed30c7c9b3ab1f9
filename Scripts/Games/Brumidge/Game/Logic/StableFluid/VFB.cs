namespace Games.Brumidge.Game.Logic.StableFluid;

/// <summary>The solver's working fields: three of velocity and two of pressure.</summary>
public sealed record VFB(RenderTexture V1, RenderTexture V2, RenderTexture V3, RenderTexture P1, RenderTexture P2);
