/*
 * Lays blocks out in piles and remembers which block holds which slot; it moves no block itself.
 * GetNextPosition reserves a slot and NotifyBlockTaken gives it up, so a block counts from the
 * moment it is sent here until it is sent away. The train finds a cart by the block's cart id,
 * leaves the slot arithmetic to that cart's pile and drops the cart with its last block. A
 * TransferHelper run uses either class as sender or receiver and switches its flags.
 */
namespace Games.Mireloom.Game.Helpers;

/// <summary>A grid pile of blocks: a layer fills along x, then z, and the next layer goes on top.</summary>
public sealed class BlockTowerBuilder(Vector3 blockSize, BlockTowerBehaviour towerBehaviour, float transferPerItem)
    : ITransferSender,
        ITransferReceiver
{
    /// <summary>
    /// In order of arrival: the last entry is the newest block and the one the next slot is counted
    /// from.
    /// </summary>
    private readonly List<BlockInfo> _blockInfo = [];

    public float TransferPerItem => transferPerItem;
    public bool IsSending { get; private set; }
    public bool IsReceiving { get; private set; }
    public BlockTowerBehaviour TowerBehaviour => towerBehaviour;
    public int Count => _blockInfo.Count;

    /// <summary>
    /// Adds the block to the pile as well as working out its place, so call it once per block. The
    /// place is local to the returned parent.
    /// </summary>
    public (Vector3 LocalPosition, Transform Parent) GetNextPosition(BaseBlockBehaviour block)
    {
        var slot = new Vector3Int(0, 0, 0);
        if (_blockInfo.Count > 0)
        {
            // With SizeX and SizeZ both 2, the fifth block starts from (1, 0, 1): X becomes 2 and
            // wraps, Z becomes 2 and wraps, which leaves (0, 1, 0). Counting from the last block
            // and not from Count keeps a new block off an occupied slot after one was taken from
            // the middle.
            slot = _blockInfo[^1].Position with { X = _blockInfo[^1].Position.X + 1 };
            if (slot.X >= towerBehaviour.SizeX)
                slot = slot with { X = 0, Z = slot.Z + 1 };
            if (slot.Z >= towerBehaviour.SizeZ)
                slot = slot with { Z = 0, Y = slot.Y + 1 };
        }
        _blockInfo.Add(new BlockInfo(block, slot));
        var (bx, by, bz) = (blockSize.X, blockSize.Y, blockSize.Z);
        // X and Z are centred on the parent while height starts at 0: three blocks of width 1 lie
        // at -1, 0 and 1, two at -0.5 and 0.5.
        var local = new Vector3(
            bx * slot.X - bx * (towerBehaviour.SizeX - 1) / 2,
            by * slot.Y,
            bz * slot.Z - bz * (towerBehaviour.SizeZ - 1) / 2
        );
        return (local, towerBehaviour.Transform);
    }

    /// <summary>Newest first.</summary>
    public List<BaseBlockBehaviour> GetFilteredItems(Func<BaseBlockBehaviour, bool> filterFunc) =>
        [.. Enumerable.Reverse(_blockInfo).Select(info => info.BaseBlockBehaviour).Where(filterFunc)];

    public List<BaseBlockBehaviour> GetAllItems() => [.. _blockInfo.Select(info => info.BaseBlockBehaviour)];

    public List<BaseBlockBehaviour> GetLastItems(int amount) =>
        [.. Enumerable.Reverse(_blockInfo).Take(amount).Select(info => info.BaseBlockBehaviour)];

    public bool HasBlockItem(BaseBlockBehaviour block) => _blockInfo.Any(info => info.BaseBlockBehaviour == block);

    public void NotifyBlockTaken(BaseBlockBehaviour block)
    {
        // Exactly one entry must go: an unknown block, or one that was added twice, throws.
        if (_blockInfo.RemoveAll(info => info.BaseBlockBehaviour == block) != 1)
            throw new InvalidOperationException("Something went wrong!");
    }

    public void NotifySendTransferStarted() => IsSending = true;

    public void NotifySendTransferFinished() => IsSending = false;

    public void NotifyReceiveTransferStarted() => IsReceiving = true;

    public void NotifyReceiveTransferFinished() => IsReceiving = false;

    /// <summary>A block and its slot: x, layer, z.</summary>
    public sealed record BlockInfo(BaseBlockBehaviour BaseBlockBehaviour, Vector3Int Position);
}

/// <summary>The carts behind the hoover, each a pile of one kind of block, front to back.</summary>
public sealed class CartTrainBuilder : ITransferSender, ITransferReceiver
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private readonly List<CartInfo> _carts = [];
    private readonly Vector3 _blockSize;
    private readonly IBlockTowerCreator _blockTowerCreator;

    public CartTrainBuilder(Vector3 blockSize, float transferPerItem, IBlockTowerCreator blockTowerCreator)
    {
        // Fills _defs, which GetNextPosition needs for the capacity of a new cart.
        DependencyScope.Scene.Inject(this);
        (_blockSize, TransferPerItem, _blockTowerCreator) = (blockSize, transferPerItem, blockTowerCreator);
    }

    public float TransferPerItem { get; }
    public GameEvent OnFormationChanged { get; } = new();
    public bool IsSending { get; private set; }
    public bool IsReceiving { get; private set; }

    /// <summary>The blocks in all carts, those still flying to their slot included.</summary>
    public int Count => _carts.Sum(cart => cart.TowerBuilder.Count);

    /// <summary>
    /// The first cart from the front with room takes the block, so a front cart that lost blocks is
    /// refilled before a new one opens at the back. With a capacity of 10, 23 blocks of one kind
    /// make carts of 10, 10 and 3.
    /// </summary>
    public (Vector3 LocalPosition, Transform Parent) GetNextPosition(BaseBlockBehaviour block)
    {
        var cartId = _blockTowerCreator.GetCartId(block);
        var cart = _carts.FirstOrDefault(cart => cart.CartId == cartId && !cart.IsOnMaxCapacity);
        if (cart == null)
        {
            var tower = _blockTowerCreator.CreateBlockTower(cartId);
            cart = new CartInfo(
                cartId,
                _defs.Carts.Carts[cartId].Capacity,
                new BlockTowerBuilder(_blockSize, tower, TransferPerItem)
            );
            _carts.Add(cart);
        }
        var slot = cart.TowerBuilder.GetNextPosition(block);
        // Raised once the block is counted, so listeners read the new Count while the block is
        // still on its way.
        OnFormationChanged.Invoke();
        return slot;
    }

    /// <summary>The back cart first, newest block first.</summary>
    public List<BaseBlockBehaviour> GetFilteredItems(Func<BaseBlockBehaviour, bool> filterFunc) =>
        [.. Enumerable.Reverse(_carts).SelectMany(cart => cart.TowerBuilder.GetFilteredItems(filterFunc))];

    public void NotifyBlockTaken(BaseBlockBehaviour block)
    {
        var cart =
            Enumerable.Reverse(_carts).FirstOrDefault(cart => cart.TowerBuilder.HasBlockItem(block))
            ?? throw new InvalidOperationException("Block Not Found");
        cart.TowerBuilder.NotifyBlockTaken(block);
        // An emptied cart leaves the train at once, so between calls no cart in the list is empty.
        if (cart.TowerBuilder.Count == 0)
        {
            _blockTowerCreator.DestroyBlockTower(cart.TowerBuilder.TowerBehaviour);
            _carts.Remove(cart);
        }
        OnFormationChanged.Invoke();
    }

    public void NotifySendTransferStarted() => IsSending = true;

    public void NotifySendTransferFinished() => IsSending = false;

    public void NotifyReceiveTransferStarted() => IsReceiving = true;

    public void NotifyReceiveTransferFinished() => IsReceiving = false;

    /// <summary>One cart: its kind, its pile and how much it holds.</summary>
    public sealed class CartInfo(string cartId, int maxCapacity, BlockTowerBuilder towerBuilder)
    {
        public string CartId => cartId;
        public BlockTowerBuilder TowerBuilder => towerBuilder;
        public bool IsOnMaxCapacity => towerBuilder.Count >= maxCapacity;
    }
}
