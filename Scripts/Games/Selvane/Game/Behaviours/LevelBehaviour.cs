namespace Games.Selvane.Game.Behaviours;

/// <summary>One level's corner of the shop: its shelves and the point of view that shows them.</summary>
public sealed class LevelBehaviour(VirtualCamera camera, ShelfBehaviour[] shelfs) : Component
{
    public VirtualCamera Camera => camera;
    public ShelfBehaviour[] Shelfs => shelfs;
}
