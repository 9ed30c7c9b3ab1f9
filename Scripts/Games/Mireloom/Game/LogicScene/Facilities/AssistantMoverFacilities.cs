/*
 * Runs the posts where an assistant takes over the player's load. Each post turns its trigger into
 * enter and exit events; the scene-wide class answers them with one shared dialog, or starts the
 * assist directly once the post has been used. The assist itself is one task: load from the cart
 * train, walk to the trash facility, wait for the unloading, walk home and pile up the cash. The
 * saved cash total is the reference throughout, and the blocks at the post are brought up to it.
 */
namespace Games.Mireloom.Game.LogicScene.Facilities;

/// <summary>All the assistants' posts of the scene, and the service dialog they share.</summary>
public sealed class AssistantMoverFacilitiesLogic : BaseLogic
{
    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly UiManager _uiManager = null!;

    private readonly List<AssistantMoverFacilityLogic> _logics = [];
    /// <summary>
    /// At most one dialog is held for all posts, so entering a second post replaces the first
    /// one's.
    /// </summary>
    private DialogAssistantMoverFacility? _dialog;

    public GameEvent OnAssistDialogOpened { get; } = new();
    public GameEvent<AssistantMoverFacilityLogic> OnAssistantCompleted { get; } = new();
    public GameEvent OnAssistZoneEnter { get; } = new();
    public GameEvent OnAssistZoneExit { get; } = new();
    public IReadOnlyList<AssistantMoverFacilityLogic> Logics => _logics;

    public override void Initialize()
    {
        foreach (var facility in _sceneProvider.AssistantMoverFacilities)
        {
            var logic = new AssistantMoverFacilityLogic(facility);
            _logics.Add(logic);
            SubscribeAggregator.ListenGameEvent(logic.OnAssistantMoverFacilityEnter, HandleEnter);
            SubscribeAggregator.ListenGameEvent(logic.OnAssistantMoverFacilityExit, _ => HandleExit());
            // Passes the event on with its post attached, so a listener needs only one
            // subscription for the whole scene.
            SubscribeAggregator.ListenGameEvent(logic.OnAssistantCompleted, () => OnAssistantCompleted.Invoke(logic));
        }
    }

    public override void Terminate()
    {
        SubscribeAggregator.ClearSubscriptions();
        // The posts are created by this class with new, so it also has to end them.
        _logics.ForEach(logic => logic.Terminate());
        base.Terminate();
    }

    public AssistantMoverFacilityLogic GetLogicByCharacterBehaviour(AssistantMoverCharacterBehaviour character) =>
        _logics.FirstOrDefault(logic => logic.CharacterBehaviour == character)
        ?? throw new InvalidOperationException("Not found");

    public AssistantMoverFacilityLogic GetClosestAssistantMoverFacilityLogic(Vector3 point) =>
        _logics.MinBy(logic => Vector3.Distance(point, logic.FacilityBehaviour.Transform.Position))
        ?? throw new InvalidOperationException("Not found");

    private void HandleEnter(AssistantMoverFacilityLogic logic)
    {
        OnAssistZoneEnter.Invoke();
        // Set only when an assist really starts. A player who confirms with an empty train
        // therefore sees the dialog again next time.
        if (logic.AssistUsedThisSession)
        {
            logic.TryStartAssist();
            return;
        }
        CloseDialog();
        _dialog = _uiManager.CreateDialogAssistantMoverFacility(
            Options.PopupNonBlocking,
            () =>
            {
                logic.TryStartAssist();
                CloseDialog();
            }
        );
        OnAssistDialogOpened.Invoke();
    }

    private void HandleExit()
    {
        OnAssistZoneExit.Invoke();
        CloseDialog();
    }

    private void CloseDialog()
    {
        if (_dialog is { IsInitialized: true })
            _dialog.CloseSelf();
        _dialog = null;
    }
}

/// <summary>One post: its assistant carries the player's waste to the trash facility and piles the cash up at home.</summary>
public sealed class AssistantMoverFacilityLogic : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly HooversLogic _hooversLogic = null!;

    [Inject]
    private readonly TrashFacilityLogic _trashFacilityLogic = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    private readonly CurrencyTowerLogic _currencyTowerLogic;
    private bool _assisting;

    public AssistantMoverFacilityLogic(AssistantMoverFacilityBehaviour facility)
    {
        FacilityBehaviour = facility;
        // Comes first because the registration and each use of Cash look the post up by this id.
        ZoneId = ZoneHelper.GetZoneId(facility.Transform);
        // On the first visit there is no saved entry yet, and Cash, read further down, needs one.
        if (!Facilities.AssistantMoverFacilities.ContainsKey(ZoneId))
            _commandExecutor.ExecuteRegisterNewAssistantMoverFacilityCommand(ZoneId);
        CharacterBehaviour = ResourceManager
            .LoadResourcePreloaded<Template>(ResourceMap.AssistantMover)
            .Instantiate(facility.PivotForCharacter.Position, Quaternion.Identity)
            .Get<AssistantMoverCharacterBehaviour>();
        CharacterBehaviour.Transform.Rotation = facility.PivotForCharacter.Rotation;
        SubscribeAggregator.ListenGameEvent(facility.TriggerBypasser.OnEnter, HandleEnter);
        SubscribeAggregator.ListenGameEvent(facility.TriggerBypasser.OnExit, HandleExit);
        var size = _defs.WasteBlocks.Size;
        // The pile sits on the character, not on the post, so the blocks travel with him.
        BlockTowerBuilder = new BlockTowerBuilder(
            new Vector3(size.X, size.Y, size.Z),
            CharacterBehaviour.BlockTower,
            (float)Def.TransferPerItem.TotalSeconds
        );
        _currencyTowerLogic = new CurrencyTowerLogic(
            ZoneId,
            CashFacilityController.CashBlockId,
            facility.CurrencyBlockTower,
            facility.TriggerForCollectCurrency,
            facility.PivotForCharacter,
            () =>
            {
                // The console may have taken the cash while its block was on the way.
                if (!Cash.CanTakeCash)
                    return;
                _feedbackLogic.NotifyCurrencyCollected();
                _commandExecutor.ExecuteTakeCashFromAssistantMoverFacilityCommand(ZoneId);
            }
        );
        // Rebuilds the saved pile without flights or sound. Each call adds one to BlocksCount, so
        // a total of 5 ends the loop after five blocks.
        while (_currencyTowerLogic.BlocksCount < Cash.TotalBlocks)
            _currencyTowerLogic.GenerateCurrencyBlock(immediately: true, withSound: false);
    }

    public AssistantMoverFacilityBehaviour FacilityBehaviour { get; }
    public AssistantMoverCharacterBehaviour CharacterBehaviour { get; }
    public BlockTowerBuilder BlockTowerBuilder { get; }
    public string ZoneId { get; set; }
    public bool AssistUsedThisSession { get; set; }
    public bool IsAssisting => _assisting;

    public GameEvent<AssistantMoverFacilityLogic> OnAssistantMoverFacilityEnter { get; } = new();
    public GameEvent<AssistantMoverFacilityLogic> OnAssistantMoverFacilityExit { get; } = new();
    public GameEvent OnAssistantCompleted { get; } = new();

    private AssistantMoverFacilityDef Def => _defs.Facilities.AssistantMoverFacility;
    private FacilitiesController Facilities => _rootStateController.Progress.LocationController.Facilities;
    /// <summary>
    /// Looked up on each use, so a loop that reads it sees cash added or taken in the meantime.
    /// </summary>
    private AssistantMoverFacilityController Cash => Facilities.AssistantMoverFacilities[ZoneId];

    /// <summary>
    /// Does nothing during an assist or when the train holds no blocks, so callers need not check
    /// first.
    /// </summary>
    public void TryStartAssist()
    {
        if (_assisting || _hooversLogic.PlayerSuckerLogic.CartTrainBuilder.Count == 0)
            return;
        (_assisting, AssistUsedThisSession) = (true, true);
        _analyticsEventManager.SendUseHelper(ZoneId);
        TaskAggregator.LaunchTask(AssistAsync);
    }

    /// <summary>
    /// The cash pile was created here and is ended here, before the post itself.
    /// </summary>
    public override void Terminate()
    {
        _currencyTowerLogic.Terminate();
        base.Terminate();
    }

    private void HandleEnter(Collider collider)
    {
        // No event during an assist, so neither the dialog nor a second start can come up. The
        // exit below is reported regardless, so an open dialog still closes.
        if (!_assisting && _hooversLogic.CheckIsMainCharacter(collider))
            OnAssistantMoverFacilityEnter.Invoke(this);
    }

    private void HandleExit(Collider collider)
    {
        if (_hooversLogic.CheckIsMainCharacter(collider))
            OnAssistantMoverFacilityExit.Invoke(this);
    }

    private async Task AssistAsync(CancellationToken token)
    {
        var train = _hooversLogic.PlayerSuckerLogic.CartTrainBuilder;
        // A train that is still filling or still unloading at the facility would lose blocks under the assistant.
        await Wait.Until(() => !train.IsReceiving && !train.IsSending, token);
        // Returns after the last block has landed on the character, so he does not set off under
        // blocks still in flight.
        await new TransferHelper(train, BlockTowerBuilder, _feedbackLogic, null).TransferAsync(token, this, _ => true);
        var walk = (float)Def.TrashFacilityOneWayTime.TotalSeconds;
        await WalkAsync(_trashFacilityLogic.PivotForCharacter!.Position, walk, token);
        // This method only waits for the unloading and does not start it. IsSending stays set
        // until the last block has arrived, which keeps him at the facility until then.
        await Wait.Until(() => !BlockTowerBuilder.IsSending, token);
        await WalkAsync(FacilityBehaviour.PivotForCharacter.Position, walk, token);
        // He comes back facing the way he walked, so he is turned to the post's own direction.
        CharacterBehaviour.Transform.Rotation = FacilityBehaviour.PivotForCharacter.Rotation;
        // The post is free before its cash is piled up, so a new assist can begin while this loop
        // still runs. Each round compares the current counts, so two such loops together do not
        // pass the total.
        _assisting = false;
        // Blocks on their way to the counter count as present: with a total of 6, two on the pile
        // and one in flight, three more are spawned.
        while (_currencyTowerLogic.BlocksCount < Cash.TotalBlocks)
        {
            _currencyTowerLogic.GenerateCurrencyBlock(immediately: false, withSound: true);
            await Wait.For(_defs.Facilities.TrashFacility.CashSpawnInterval, token);
        }
        // Comes after the last cash block has been spawned, not when he gets home.
        OnAssistantCompleted.Invoke();
    }

    /// <summary>
    /// The time is fixed, so the speed follows from the distance: 10 units in 2 seconds average 5
    /// per second.
    /// </summary>
    private async Task WalkAsync(Vector3 to, float seconds, CancellationToken token)
    {
        var character = CharacterBehaviour.Transform;
        // Aims at a point on his own height, so he turns without tilting when the target lies
        // higher or lower.
        character.LookAt(to with { Y = character.Position.Y });
        CharacterBehaviour.MarvitCharacter.SetRunning(true);
        await character.TweenPosition(to, seconds).SetEase(Ease.OutQuad).SetId(this).WaitAsync(token);
        CharacterBehaviour.MarvitCharacter.SetRunning(false);
    }
}
