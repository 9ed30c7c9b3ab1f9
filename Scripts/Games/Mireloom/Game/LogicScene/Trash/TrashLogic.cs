/*
 * Keeps the books on trash from spawning to processing. SpawnAllItems fills the tables from the
 * saved counts, and DisableRigidbodyForAllItems then fixes the items in place. An item pulled in
 * is announced with NotifyTrashWillBeReplacedByBlock, which ties the new block to the puddle, and
 * dropped with NotifyTrashReplacedByBlock. NotifyWasteBlockDestroyed finally counts the block as
 * cleaned and saves it. The tables are keyed by the scene's behaviours, and most lookups throw for
 * one that is not registered.
 */
namespace Games.Mireloom.Game.LogicScene.Trash;

/// <summary>A spawned item's kind and the puddle it lies in.</summary>
public sealed class TrashInfo(TrashItemDef def, PuddleBehaviour puddle)
{
    public TrashItemDef Def => def;
    public PuddleBehaviour Puddle => puddle;
}

/// <summary>
/// Which trash still lies where, which waste blocks came from which puddle, and how far the location is cleaned. Only
/// what the trash facility has processed counts, and it is saved per puddle.
/// </summary>
public sealed class TrashLogic : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    private readonly Dictionary<TrashBehaviour, TrashInfo> _trashInfo = [];
    private readonly Dictionary<WasteBlockBehaviour, BlockInfo> _blockInfo = [];
    private readonly Dictionary<PuddleBehaviour, PuddleInfo> _puddleInfo = [];
    /// <summary>
    /// Items that have a block already but are still in _trashInfo. They are tracked so that the
    /// remaining count does not take them twice.
    /// </summary>
    private readonly HashSet<TrashBehaviour> _beingPulled = [];
    private int _itemsTotal;
    private int _itemsDestroyed;

    public GameEvent OnProgressChanged { get; } = new();
    /// <summary>
    /// Both counts are filled by SpawnAllItems, so the share means something only after that call.
    /// </summary>
    public float Progress => _itemsDestroyed / (float)_itemsTotal;
    public bool Completed => _defs.Game.ProgressRequiredForNextLevel <= _itemsDestroyed / (float)_itemsTotal;
    public IEnumerable<TrashBehaviour> LyingTrash => _trashInfo.Keys;

    public void SpawnAllItems()
    {
        var puddles = _rootStateController.Progress.LocationController.Puddles;
        foreach (var puddle in _sceneProvider.Puddles)
        {
            var candidates = _defs
                .Trash.Groups.TrashGroups[puddle.TrashGroupId]
                .Ids.Select(id => _defs.Trash.Items.TrashItems[id])
                .ToList();
            // An empty puddle gets no entry in _puddleInfo, and skipping it also avoids the
            // division by zero below.
            if (puddle.ItemsToGenerate == 0)
                continue;
            var destroyed = puddles.GetItemsDestroyed(puddle.Guid.GetGuid());
            // With 10 to generate and 3 destroyed, 7 are spawned and the puddle starts at 0.7 of
            // its size. The floor of zero covers a saved count above the puddle's present number.
            var left = Math.Max(puddle.ItemsToGenerate - destroyed, 0);
            puddle.UpdateSizeImmediately(left / (float)puddle.ItemsToGenerate);
            for (var i = 0; i < left; i++)
            {
                var def = candidates.GetRandomElementByWeight(item => item.Probability)!;
                // Starts one unit above the chosen point so that the item can drop and settle.
                var at = puddle.VolumeBehaviour.GetRandomPositionInsideVolume() + Vector3.Up;
                var item = ResourceManager
                    .LoadResourcePreloaded<Template>(def.ObjectTemplate)
                    .Instantiate(at, Dice.Rotation);
                item.Transform.LocalScale = new Vector3(Dice.Range(def.ScaleMin, def.ScaleMax));
                var trash = item.Get<TrashBehaviour>();
                _trashInfo[trash] = new TrashInfo(def, puddle);
                puddle.RegisterTrash(trash);
            }
            _puddleInfo[puddle] = new PuddleInfo(left);
            // The full number goes into the total, not just what was spawned, so progress from
            // earlier sessions still shows: 3 of 10 gives 0.3.
            _itemsTotal += puddle.ItemsToGenerate;
            _itemsDestroyed += destroyed;
        }
    }

    /// <summary>Ends the settling: the bodies go, and strays are put back in their puddle.</summary>
    public void DisableRigidbodyForAllItems()
    {
        foreach (var (trash, info) in _trashInfo)
        {
            trash.RemoveRigidbody();
            var at = trash.Transform.Position;
            // A stray is one below the ground, still above 0.2, or more than 3 units from its
            // puddle's centre. It goes to the centre, slightly raised.
            if (at.Y < 0 || at.Y > 0.2f || Vector3.Distance(at, info.Puddle.Transform.Position) > 3)
                trash.Transform.Position = info.Puddle.Transform.Position + new Vector3(0, 0.05f, 0);
        }
    }

    public TrashInfo GetTrashInfo(TrashBehaviour trash) => _trashInfo[trash];

    public BlockInfo GetBlockInfo(WasteBlockBehaviour block) => _blockInfo[block];

    public string GetWasteBlockId(WasteBlockBehaviour block) => _blockInfo[block].Id;

    /// <summary>
    /// Stays false while the item is being pulled in, and turns true once
    /// NotifyTrashReplacedByBlock has removed it.
    /// </summary>
    public bool IsTrashCollected(TrashBehaviour trash) => !_trashInfo.ContainsKey(trash);

    /// <summary>
    /// Looks at the items still registered, so a puddle whose items have all become blocks no
    /// longer counts, even before those blocks are processed.
    /// </summary>
    public bool HasPuddlesWithTrashGroupId(string groupId) =>
        _trashInfo.Values.Any(info => info.Puddle.TrashGroupId == groupId);

    /// <summary>
    /// Throws when no item of the group is left, so check HasPuddlesWithTrashGroupId first.
    /// </summary>
    public TrashBehaviour GetClosestNotCollectedItem(Vector3 position, string groupId) =>
        _trashInfo
            .Where(pair => pair.Value.Puddle.TrashGroupId == groupId)
            .MinBy(pair => Vector3.Distance(position, pair.Key.Transform.Position))
            .Key
        ?? throw new InvalidOperationException("Sequence contains no elements");

    public void NotifyTrashCannotBeCollected(TrashBehaviour trash) =>
        _trashInfo[trash].Puddle.NotifyCannotBeCollected();

    public void NotifyTrashWillBeReplacedByBlock(TrashBehaviour trash, string id, WasteBlockBehaviour block)
    {
        var info = _trashInfo[trash];
        var puddle = _puddleInfo[info.Puddle];
        // The puddle shrinks as the pull starts, while the item itself stays registered until the
        // block has taken its place.
        puddle.Amount--;
        info.Puddle.UpdateSize(trash, puddle.Amount / (float)info.Puddle.ItemsToGenerate);
        _blockInfo.Add(block, new BlockInfo(id, info.Puddle));
        _beingPulled.Add(trash);
    }

    public void NotifyTrashReplacedByBlock(TrashBehaviour trash)
    {
        _trashInfo.Remove(trash);
        _beingPulled.Remove(trash);
    }

    public void NotifyWasteBlockDestroyed(WasteBlockBehaviour block)
    {
        var info = _blockInfo[block];
        _itemsDestroyed++;
        // The count is raised before the event, so listeners read the new progress, while the
        // block can still be looked up.
        OnProgressChanged.Invoke();
        _commandExecutor.ExecuteNotifyItemDestroyedInPuddleCommand(info.Puddle.Guid.GetGuid());
        _blockInfo.Remove(block);
    }

    /// <summary>What is left, as waste blocks: the lying items under their group's block, the blocks on their way under theirs.</summary>
    public SortedDictionary<string, int> GetRemainingTrashAsWasteBlocks()
    {
        var remaining = new SortedDictionary<string, int>(StringComparer.Ordinal);
        // An item being pulled in has its block already, and is counted once, as that block.
        foreach (var (trash, info) in _trashInfo)
            if (!_beingPulled.Contains(trash))
                Count(_defs.Trash.Groups.TrashGroups[info.Puddle.TrashGroupId].ProducedWasteBlock);
        // Blocks stay in this table until they are processed, so those riding on a train or a
        // tower are included.
        foreach (var block in _blockInfo.Values)
            Count(block.Id);
        return remaining;

        void Count(string id) => remaining[id] = remaining.GetValueOrDefault(id) + 1;
    }

    /// <summary>A block's kind and the puddle it came from.</summary>
    public sealed class BlockInfo(string id, PuddleBehaviour puddle)
    {
        public string Id => id;
        public PuddleBehaviour Puddle => puddle;
    }

    /// <summary>The items a puddle still holds.</summary>
    public sealed class PuddleInfo(int amount)
    {
        public int Amount { get; set; } = amount;
    }
}
