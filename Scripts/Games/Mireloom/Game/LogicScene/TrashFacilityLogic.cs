/*
 * Unloads waste blocks from whatever drives in and shows the earned cash as a pile.
 * TrashFacilityLogic reacts to its trigger, runs a transfer, deposits each block through a command
 * and then adds cash blocks until the pile matches the saved state. CurrencyTowerLogic holds that
 * pile and, when the main character enters the collecting zone, flies the blocks to the counter,
 * where a callback takes the cash. The saved state decides how much cash there is, and the blocks
 * follow it.
 */
namespace Games.Mireloom.Game.LogicScene;

/// <summary>Takes the waste that hoovers and assistants bring, turns it into cash and piles the cash up.</summary>
public sealed class TrashFacilityLogic : BaseLogic, ITransferReceiver
{
    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly HooversLogic _hooversLogic = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly AssistantMoverFacilitiesLogic _assistantMoverFacilities = null!;

    [Inject]
    private readonly TrashLogic _trashLogic = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    private CurrencyTowerLogic? _currencyTowerLogic;
    /// <summary>
    /// Ids of the waste blocks that have an exchange rate. It is empty until Initialize has filled
    /// it.
    /// </summary>
    private SortedSet<string> _processableBlocks = [];

    private TrashFacilityDef Def => _defs.Facilities.TrashFacility;
    private TrashFacilityBehaviour Facility => _sceneProvider.TrashFacility!;
    private TrashFacilityController Cash => _rootStateController.Progress.LocationController.Facilities.TrashFacility;

    public float TransferPerItem => (float)Def.TransferPerItem.TotalSeconds;
    public Transform? PivotCurrencyBlock => _sceneProvider.TrashFacility?.CurrencyBlockTower.Transform;
    public Transform? PivotForCharacter => _sceneProvider.TrashFacility?.PivotForCharacter;
    /// <summary>
    /// Zero as long as no pile was made, as in the prologue or in a location without the facility.
    /// </summary>
    public int CurrencyBlocksCount => _currencyTowerLogic?.BlocksCount ?? 0;

    public override void Initialize()
    {
        // Leaving here means no pile and no trigger subscription, so the members that assume a
        // facility are not reached through the trigger.
        if (!_rootStateController.Progress.PrologueCompleted || _sceneProvider.TrashFacility == null)
            return;
        var zoneId = ZoneHelper.GetZoneId(Facility.Transform);
        _currencyTowerLogic = new CurrencyTowerLogic(
            zoneId,
            CashFacilityController.CashBlockId,
            Facility.CurrencyBlockTower,
            Facility.TriggerForCollectCurrency,
            Facility.PivotTrash,
            () =>
            {
                // The console may have taken the cash while its block was on the way.
                if (!Cash.CanTakeCash)
                    return;
                _feedbackLogic.NotifyCurrencyCollected();
                _commandExecutor.ExecuteTakeCashFromTrashFacilityCommand();
            }
        );
        // Rebuilds the pile from the saved state without animation or sound. The loop ends because
        // each generated block raises BlocksCount.
        while (_currencyTowerLogic.BlocksCount < Cash.TotalBlocks)
            _currencyTowerLogic.GenerateCurrencyBlock(immediately: true, withSound: false);
        _processableBlocks = [.. Def.ExchangeRates.Select(rate => rate.WasteBlockId)];
        SubscribeAggregator.ListenGameEvent(Facility.TriggerForProcessing.OnEnter, HandleEnterProcessing);
    }

    public override void Terminate()
    {
        // The pile is created by hand in Initialize, so it is ended by hand here. It is null if
        // Initialize left early.
        _currencyTowerLogic?.Terminate();
        base.Terminate();
    }

    /// <summary>
    /// Blocks fly to one and the same spot instead of stacking, since Process destroys each of them
    /// on arrival.
    /// </summary>
    public (Vector3 LocalPosition, Transform Parent) GetNextPosition(BaseBlockBehaviour block) =>
        (Vector3.Zero, Facility.PivotTrash);

    public void NotifyReceiveTransferStarted() { }

    public void NotifyReceiveTransferFinished() { }

    private void HandleEnterProcessing(Collider collider)
    {
        if (collider.Object.FindInParents<HooverBehaviour>() is { } hoover)
        {
            // The sucker's trigger belongs to the hoover as well, but its touching the zone does
            // not mean that the hoover has driven in.
            if (hoover.TriggerBypasserSucker.Object == collider.Object)
                return;
            var train = _hooversLogic.GetSuckerLogicByCharacterBehaviour(hoover).CartTrainBuilder;
            // A train in the middle of a transfer is left alone, so another collider of the same
            // hoover does not start a second unloading. An empty train starts none either.
            if (!train.IsReceiving && !train.IsSending && train.Count > 0)
                TaskAggregator.LaunchTask(token => TransferFromPlayerAsync(train, token));
            return;
        }
        if (collider.Object.FindInParents<AssistantMoverCharacterBehaviour>() is { } assistant)
        {
            // The assistant's zone id goes along so that the deposits are booked to its own post
            // and not to this facility.
            var logic = _assistantMoverFacilities.GetLogicByCharacterBehaviour(assistant);
            TaskAggregator.LaunchTask(token =>
                TransferFromAssistantAsync(logic.BlockTowerBuilder, logic.ZoneId, token)
            );
            return;
        }
        // Only hoovers and assistants reach the drive-in; anything else that drifts in is left alone.
    }

    /// <summary>
    /// Blocks without an exchange rate, and blocks that are not waste, fail this filter and are not
    /// handed over.
    /// </summary>
    private bool IsProcessable(BaseBlockBehaviour block) =>
        block is WasteBlockBehaviour waste && _processableBlocks.Contains(_trashLogic.GetWasteBlockId(waste));

    private async Task TransferFromPlayerAsync(CartTrainBuilder train, CancellationToken token)
    {
        await new TransferHelper(
            train,
            this,
            _feedbackLogic,
            block => Process(block, id => _commandExecutor.ExecuteDepositWasteBlockToTrashFacilityCommand(id))
        ).TransferAsync(token, this, IsProcessable);
        await Wait.For(Def.CashSpawnDelay, token);
        // Compares with the state on each round, so blocks already piled or in flight are not made
        // again: 2 shown against 5 in the state makes 3. Deposits booked during the pauses are
        // picked up too.
        while (_currencyTowerLogic!.BlocksCount < Cash.TotalBlocks)
        {
            _currencyTowerLogic.GenerateCurrencyBlock(immediately: false, withSound: true);
            await Wait.For(Def.CashSpawnInterval, token);
        }
    }

    /// <summary>Unloads an assistant; its cash goes to its own post.</summary>
    public Task TransferFromAssistantAsync(BlockTowerBuilder tower, string zoneId, CancellationToken token) =>
        new TransferHelper(
            tower,
            this,
            null,
            block =>
                Process(
                    block,
                    id => _commandExecutor.ExecuteDepositWasteBlockToAssistantMoverFacilityCommand(zoneId, id)
                )
        ).TransferAsync(token, this, IsProcessable);

    private void Process(BaseBlockBehaviour block, Action<string> deposit)
    {
        var waste = (WasteBlockBehaviour)block;
        // The deposit comes first because it needs the block's id, which NotifyWasteBlockDestroyed
        // removes from the books.
        deposit(_trashLogic.GetWasteBlockId(waste));
        _trashLogic.NotifyWasteBlockDestroyed(waste);
        block.Object.Destroy();
    }
}

/// <summary>A facility's pile of cash blocks, which flies to the cash counter when the hoover stops by.</summary>
public sealed class CurrencyTowerLogic : BaseLogic
{
    /// <summary>
    /// The depth given to ScreenToWorldPoint when the counter's screen position is turned into a
    /// point in the world.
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
    /// <summary>
    /// While this is set, new cash blocks skip the pile and fly straight to the counter.
    /// </summary>
    private bool _hasMainCharacterInZone;
    /// <summary>
    /// Blocks that have left the pile but are not yet paid out. Without them BlocksCount would drop
    /// too early, and the facility would make replacements.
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
        _blockTowerBuilder = new BlockTowerBuilder(new Vector3(size.X, size.Y, size.Z), pileRoot, 0);
        SubscribeAggregator.ListenGameEvent(collectTrigger.OnEnter, HandleEnterCashZone);
        SubscribeAggregator.ListenGameEvent(collectTrigger.OnExit, HandleExitCashZone);
    }

    /// <summary>The blocks on the pile and those on their way to the counter.</summary>
    public int BlocksCount => _blockTowerBuilder.Count + _blocksInFlight;

    private CurrencyBlockDef Def => _defs.CurrencyBlocks.CurrencyBlocks[_currencyBlockId];

    public void GenerateCurrencyBlock(bool immediately, bool withSound)
    {
        var block = ResourceManager
            .LoadResourcePreloaded<Template>(Def.ObjectTemplate)
            .Instantiate(_pivotSpawn.Position, Quaternion.Euler(0, Dice.Range(0, 360), 0))
            .Get<CurrencyBlockBehaviour>();
        // With the character already waiting, the block takes no place on the pile, and neither
        // flag has any effect.
        if (_hasMainCharacterInZone)
        {
            MoveCashToUi(block, _pivotSpawn.Position, 0);
            return;
        }
        var (local, root) = _blockTowerBuilder.GetNextPosition(block);
        if (immediately)
        {
            // The parent is set first because the pose that follows is local to the pile.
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
                // The sound belongs to the landing, not to the start of the jump.
                if (withSound)
                    _feedbackLogic.NotifyBlockMoveCompleted(block.Transform.Position);
            }
        );
    }

    /// <summary>
    /// Flies one block to the cash counter and runs the payout callback on arrival. The index
    /// staggers blocks that leave together: the first goes at once, the fourth after three delays.
    /// </summary>
    public Tween MoveCashToUi(BaseBlockBehaviour block, Vector3 start, int index)
    {
        _blocksInFlight++;
        // Detached from the pile, because the flight is worked out in world positions.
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
                    // Without the main screen on top there is no counter to aim at, so the block
                    // holds still, but the tween runs on and still pays out.
                    if (_uiManager.GetTopView(UiLayers.Screen) is not ScreenMireloom screen)
                        return;
                    // Worked out anew on each update, since the camera may move during the flight.
                    var target = _sceneProvider.Camera.ScreenToWorldPoint(
                        screen.GetPositionForCurrency(currency),
                        FlightDepth
                    );
                    block.Transform.Position = start + (target - start) * t;
                    // Shrinks to half size on the way: 0.75 at the middle and 0.5 at the counter.
                    block.Transform.LocalScale = new Vector3(1 - 0.5f * t);
                }
            )
            .SetEase(Ease.InOutQuad)
            .SetDelay(index * (float)Def.CollectAnimationDelay.TotalSeconds)
            .SetId(this)
            .OnComplete(() =>
            {
                // The payout runs before the block leaves the count. The other way round, the
                // count would briefly fall below the state and look like a missing block.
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
        var blocks = _blockTowerBuilder.GetFilteredItems(_ => true);
        foreach (var (index, block) in blocks.Index())
        {
            // The block leaves the pile's count here and enters the in-flight count in
            // MoveCashToUi, so the sum stays the same.
            _blockTowerBuilder.NotifyBlockTaken(block);
            var at = block.Transform.Position;
            // A block may still be jumping onto the pile, and that movement would pull against the
            // flight.
            Tweens.Kill(block.Transform);
            MoveCashToUi(block, at, index);
        }
        // Sent once per visit, however many blocks there are, and not at all for an empty pile.
        if (blocks.Count > 0)
            _analyticsEventManager.SendPickUpMoney(_zoneId);
    }

    private void HandleExitCashZone(Collider collider)
    {
        if (_hooversLogic.CheckIsMainCharacter(collider))
            _hasMainCharacterInZone = false;
    }
}
