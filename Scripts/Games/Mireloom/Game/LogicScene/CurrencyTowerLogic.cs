/*
 * Shows a facility's cash as blocks and sends them to the counter on the screen.
 * GenerateCurrencyBlock puts a new block on the pile, or straight on its way to the counter while
 * the main character stands in the trigger zone. Entering the zone empties the pile the same way.
 * The saved amount is not changed here: the owner's callback runs as each block arrives, and the
 * owner compares BlocksCount with its own total to see how many blocks to add.
 */
namespace Games.Mireloom.Game.LogicScene;

/// <summary>A facility's pile of cash blocks, which flies to the cash counter when the hoover stops by.</summary>
public sealed class CurrencyTowerLogic : BaseLogic
{
    /// <summary>
    /// Distance from the camera at which the counter's screen point is turned into a world point.
    /// </summary>
    private const float FlightDepth = 10;

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly HooversLogic _hooversLogic = null!;

    [Inject]
    private readonly UiManager _uiManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    private readonly string _zoneId;
    private readonly string _currencyBlockId;
    private readonly BlockTowerBuilder _blockTowerBuilder;
    private readonly Transform _pivotSpawn;
    private readonly Action _onTransferToUiComplete;
    private bool _hasMainCharacterInZone;
    /// <summary>
    /// Blocks that have left the pile but are not yet paid out. Without them BlocksCount would drop
    /// on pick-up, before the owner's total does, and the owner would spawn the same cash again.
    /// </summary>
    private int _blocksInFlight;

    public CurrencyTowerLogic(
        string zoneId,
        string currencyBlockId,
        BlockTowerBehaviour pileRoot,
        TriggerBypasser collectTrigger,
        Transform pivotSpawn,
        Action onTransferToUiComplete
    )
    {
        (_zoneId, _currencyBlockId, _pivotSpawn, _onTransferToUiComplete) = (
            zoneId,
            currencyBlockId,
            pivotSpawn,
            onTransferToUiComplete
        );
        var size = _defs.CurrencyBlocks.Size;
        // The pace of 0 is not used: cash moves in its own flights and not through a
        // TransferHelper.
        _blockTowerBuilder = new BlockTowerBuilder(new Vector3(size.X, size.Y, size.Z), pileRoot, 0);
        SubscribeAggregator.ListenGameEvent(collectTrigger.OnEnter, HandleEnterCashZone);
        SubscribeAggregator.ListenGameEvent(collectTrigger.OnExit, HandleExitCashZone);
    }

    /// <summary>The blocks on the pile and those on their way to the counter.</summary>
    public int BlocksCount => _blockTowerBuilder.Count + _blocksInFlight;

    private CurrencyBlockDef Def => _defs.CurrencyBlocks.CurrencyBlocks[_currencyBlockId];

    /// <summary>
    /// Adds exactly one to BlocksCount on each path. withSound matters only for a block that flies
    /// to the pile; one placed immediately is silent.
    /// </summary>
    public void GenerateCurrencyBlock(bool immediately, bool withSound)
    {
        var block = ResourceManager
            .LoadResourcePreloaded<Template>(Def.ObjectTemplate)
            .Instantiate(_pivotSpawn.Position, Quaternion.Euler(0, Dice.Range(0, 360), 0))
            .Get<CurrencyBlockBehaviour>();
        if (_hasMainCharacterInZone)
        {
            MoveCashToUi(block, _pivotSpawn.Position, 0);
            return;
        }
        // The slot is reserved before the flight, so blocks spawned in quick succession get
        // different places.
        var (local, root) = _blockTowerBuilder.GetNextPosition(block);
        if (immediately)
        {
            block.Transform.SetParent(root);
            (block.Transform.LocalPosition, block.Transform.LocalRotation, block.Transform.LocalScale) = (
                local,
                Quaternion.Identity,
                Vector3.One
            );
            return;
        }
        TransferHelper.MoveToBlockPosition(
            this,
            block,
            _pivotSpawn.Position,
            root,
            local,
            TransferHelper.JumpOffsetSpawn,
            () =>
            {
                if (withSound)
                    _feedbackLogic.NotifyBlockMoveCompleted(block.Transform.Position);
            }
        );
    }

    /// <summary>
    /// The index staggers the start: with a delay of 0.05 s, the block with index 3 leaves after
    /// 0.15 s.
    /// </summary>
    public Tween MoveCashToUi(BaseBlockBehaviour block, Vector3 start, int index)
    {
        _blocksInFlight++;
        block.Transform.SetParent(null);
        var currency = Def.Currency;
        return Tweens
            .Value(
                0,
                1,
                (float)Def.CollectAnimationTime.TotalSeconds,
                t =>
                {
                    t = Math.Clamp(t, 0, 1);
                    // While another screen is on top the block is not moved, but the tween runs on
                    // and the cash is still paid at its end.
                    if (_uiManager.GetTopView(UiLayers.Screen) is not ScreenMireloom screen)
                        return;
                    // Worked out on each step, since the camera may move during the flight.
                    var target = _sceneProvider.Camera.ScreenToWorldPoint(
                        screen.GetPositionForCurrency(currency),
                        FlightDepth
                    );
                    block.Transform.Position = start + (target - start) * t;
                    block.Transform.LocalScale = new Vector3(1 - 0.5f * t);
                }
            )
            .SetEase(Ease.InOutQuad)
            .SetDelay(index * (float)Def.CollectAnimationDelay.TotalSeconds)
            .SetId(this)
            .OnComplete(() =>
            {
                // The callback comes before the count goes down. The other way round, code run by
                // the callback would see one block too few against a total not yet lowered.
                _onTransferToUiComplete();
                block.Object.Destroy();
                _blocksInFlight--;
            });
    }

    private void HandleEnterCashZone(Collider collider)
    {
        if (!_hooversLogic.CheckIsMainCharacter(collider))
            return;
        _hasMainCharacterInZone = true;
        // A separate list, newest first, so the pile can be changed inside the loop and is taken
        // down from the top.
        var blocks = _blockTowerBuilder.GetFilteredItems(_ => true);
        foreach (var (index, block) in blocks.Index())
        {
            _blockTowerBuilder.NotifyBlockTaken(block);
            var at = block.Transform.Position;
            // The block may still be flying to its slot, and that tween would go on setting its
            // position and scale. MoveToBlockPosition registers the transform as its target, which
            // is what this call refers to.
            Tweens.Kill(block.Transform);
            MoveCashToUi(block, at, index);
        }
        if (blocks.Count > 0)
            _analyticsEventManager.SendPickUpMoney(_zoneId);
    }

    private void HandleExitCashZone(Collider collider)
    {
        if (_hooversLogic.CheckIsMainCharacter(collider))
            _hasMainCharacterInZone = false;
    }
}
