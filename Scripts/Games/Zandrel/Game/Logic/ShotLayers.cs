namespace Games.Zandrel.Game.Logic;

/// <summary>The layers that the player's bullet meets: all but the blasters in the enemies' hands.</summary>
public static class ShotLayers
{
    public const string Held = nameof(Held);

    public static int Mask => ~Layers.Mask(Held);
}
