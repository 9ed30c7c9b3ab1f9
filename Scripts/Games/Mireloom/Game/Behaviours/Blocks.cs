namespace Games.Mireloom.Game.Behaviours.Blocks;

/// <summary>A block that stands in a pile.</summary>
public abstract class BaseBlockBehaviour : Component;

/// <summary>What a sucked trash item becomes.</summary>
public sealed class WasteBlockBehaviour : BaseBlockBehaviour;

/// <summary>Cash piled at a facility.</summary>
public sealed class CurrencyBlockBehaviour : BaseBlockBehaviour;

/// <summary>The root of a pile, which lays its blocks so many along x and z before it starts a new layer.</summary>
public sealed class BlockTowerBehaviour(int sizeX, int sizeZ) : Component
{
    public int SizeX => sizeX;
    public int SizeZ => sizeZ;
}

/// <summary>A cart of the hoover's train, with its pile.</summary>
public sealed class CartBehaviour(Transform transformVisual, BlockTowerBehaviour blockTowerBehaviour) : Component
{
    public Transform TransformVisual => transformVisual;
    public BlockTowerBehaviour BlockTowerBehaviour => blockTowerBehaviour;
}
