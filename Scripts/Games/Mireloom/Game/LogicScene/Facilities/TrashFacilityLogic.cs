/*
 * Unloads waste from hoovers and assistants that enter the processing trigger, and books each
 * block through a command. Initialize builds the cash tower, fills it to match the Cash state and
 * only then subscribes to the trigger. From there the handler picks a transfer, this class serves
 * as its receiver, and Process books and destroys each block. The hoover's path then adds cash
 * blocks to this tower, while the assistant's path leaves the tower alone. The state decides how
 * much cash there is; the tower only shows it.
 */
namespace Games.Mireloom.Game.LogicScene.Facilities;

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
    /// Stays empty when Initialize returns early, so IsProcessable then refuses every block.
    /// </summary>
    private SortedSet<string> _processableBlocks = [];

    private TrashFacilityDef Def => _defs.Facilities.TrashFacility;
    private TrashFacilityBehaviour Facility => _sceneProvider.TrashFacility!;
    private TrashFacilityController Cash => _rootStateController.Progress.LocationController.Facilities.TrashFacility;

    public float TransferPerItem => (float)Def.TransferPerItem.TotalSeconds;
    public Transform? PivotCurrencyBlock => _sceneProvider.TrashFacility?.CurrencyBlockTower.Transform;
    public Transform? PivotForCharacter => _sceneProvider.TrashFacility?.PivotForCharacter;
    public int CurrencyBlocksCount => _currencyTowerLogic?.BlocksCount ?? 0;

    public override void Initialize()
    {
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
        // Rebuilds the pile for cash that is already in the state, at once and silently. The loop
        // ends only because each call raises BlocksCount before it returns.
        while (_currencyTowerLogic.BlocksCount < Cash.TotalBlocks)
            _currencyTowerLogic.GenerateCurrencyBlock(immediately: true, withSound: false);
        _processableBlocks = [.. Def.ExchangeRates.Select(rate => rate.WasteBlockId)];
        SubscribeAggregator.ListenGameEvent(Facility.TriggerForProcessing.OnEnter, HandleEnterProcessing);
    }

    public override void Terminate()
    {
        _currencyTowerLogic?.Terminate();
        base.Terminate();
    }

    /// <summary>
    /// Blocks are consumed on arrival and never stacked here, so they all head for the same point,
    /// with no offset per block.
    /// </summary>
    public (Vector3 LocalPosition, Transform Parent) GetNextPosition(BaseBlockBehaviour block) =>
        (Vector3.Zero, Facility.PivotTrash);

    public void NotifyReceiveTransferStarted() { }

    public void NotifyReceiveTransferFinished() { }

    private void HandleEnterProcessing(Collider collider)
    {
        if (collider.Object.FindInParents<HooverBehaviour>() is { } hoover)
        {
            // The sucker's collider sits under the hoover too. Without this check the sucker would
            // also start the unloading, apart from the hoover's body.
            if (hoover.TriggerBypasserSucker.Object == collider.Object)
                return;
            var train = _hooversLogic.GetSuckerLogicByCharacterBehaviour(hoover).CartTrainBuilder;
            // A train that is still receiving sucked trash, is already unloading or is empty is
            // passed over. Nothing is queued, so the hoover has to enter the trigger again.
            if (!train.IsReceiving && !train.IsSending && train.Count > 0)
                TaskAggregator.LaunchTask(token => TransferFromPlayerAsync(train, token));
            return;
        }
        if (collider.Object.FindInParents<AssistantMoverCharacterBehaviour>() is { } assistant)
        {
            var logic = _assistantMoverFacilities.GetLogicByCharacterBehaviour(assistant);
            TaskAggregator.LaunchTask(token =>
                TransferFromAssistantAsync(logic.BlockTowerBuilder, logic.ZoneId, token)
            );
            return;
        }
        // Only hoovers and assistants reach the drive-in; anything else that drifts in is left alone.
    }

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
        // Both counts are read again on each pass, so cash taken during the waits is allowed for.
        // With 3 blocks standing and a total of 5, two more appear, one per CashSpawnInterval.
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

    /// <summary>
    /// Books the waste before removing it: the id is looked up while TrashLogic has not yet been
    /// told that the block is gone, and the object is destroyed last because both calls still need
    /// it. The cast relies on IsProcessable, which accepts nothing but WasteBlockBehaviour.
    /// </summary>
    private void Process(BaseBlockBehaviour block, Action<string> deposit)
    {
        var waste = (WasteBlockBehaviour)block;
        deposit(_trashLogic.GetWasteBlockId(waste));
        _trashLogic.NotifyWasteBlockDestroyed(waste);
        block.Object.Destroy();
    }
}
