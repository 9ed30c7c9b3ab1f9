namespace Games.Mireloom.Game.LogicScene.Hoovers;

/// <summary>Sets up the player's moving and sucking, and follows the hoover when it is swapped for a better one.</summary>
public sealed class HooversLogic : BaseLogic
{
    [Inject]
    private readonly PlayerInputLogic _playerInputLogic = null!;

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly HooverUpgradeLogic _hooverUpgradeLogic = null!;

    private readonly List<HooverMovingLogic> _customMovingLogics = [];
    private readonly List<HooverSuckerLogic> _customSuckerLogics = [];

    public HooverSuckerLogic PlayerSuckerLogic { get; private set; } = null!;
    public HooverMovingLogic PlayerMovingLogic { get; private set; } = null!;

    public override void Initialize()
    {
        PlayerMovingLogic = new HooverMovingLogic(
            _playerInputLogic,
            _hooverUpgradeLogic.Hoover,
            _sceneProvider.TransformCharacterRoot
        );
        PlayerSuckerLogic = new HooverSuckerLogic(_hooverUpgradeLogic.Hoover, 1);
        SubscribeAggregator.ListenGameEvent(
            _hooverUpgradeLogic.OnCharacterChanged,
            () =>
            {
                PlayerMovingLogic.SetNewCharacter(_hooverUpgradeLogic.Hoover);
                PlayerSuckerLogic.SetNewCharacter(_hooverUpgradeLogic.Hoover);
            }
        );
    }

    public override void Terminate()
    {
        PlayerMovingLogic?.Terminate();
        PlayerSuckerLogic?.Terminate();
        _customMovingLogics.ForEach(logic => logic.Terminate());
        _customSuckerLogics.ForEach(logic => logic.Terminate());
        base.Terminate();
    }

    /// <summary>Whether a collider belongs to the player's hoover. Its sucker does not count, so that each place is entered once.</summary>
    public bool CheckIsMainCharacter(Collider collider) =>
        collider.Object.FindInParents<HooverBehaviour>() is { } hoover
        && hoover == _hooverUpgradeLogic.Hoover
        && collider.Object != hoover.TriggerBypasserSucker.Object;

    public HooverSuckerLogic GetSuckerLogicByCharacterBehaviour(HooverBehaviour hoover) =>
        hoover == PlayerSuckerLogic.Hoover
            ? PlayerSuckerLogic
            : _customSuckerLogics.FirstOrDefault(logic => logic.Hoover == hoover)
                ?? throw new ArgumentOutOfRangeException("Not found logic for " + hoover.Object.Name);

    /// <summary>Sets up a further hoover that some other input drives.</summary>
    public HooverSuckerLogic CreateHooverForInput(
        IInput customInput,
        HooverBehaviour hooverBehaviour,
        float capacityMultiplier
    )
    {
        _customMovingLogics.Add(new HooverMovingLogic(customInput, hooverBehaviour, hooverBehaviour.Transform));
        _customSuckerLogics.Add(new HooverSuckerLogic(hooverBehaviour, capacityMultiplier));
        return _customSuckerLogics[^1];
    }
}

/// <summary>Sucks what enters the hoover's trigger, or shakes its puddle when it cannot, and keeps the cart train.</summary>
public sealed class HooverSuckerLogic : BaseLogic
{
    private const float PullSeconds = 0.2f;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly TrashLogic _trashLogic = null!;

    [Inject]
    private readonly SceneBuilderLogic _sceneBuilderLogic = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    private readonly CartsLogic _cartsLogic;
    private readonly float _capacityMultiplier;
    private int _trashInTransfer;
    private bool _wasOnMaxCapacity;

    public HooverSuckerLogic(HooverBehaviour hoover, float capacityMultiplier)
    {
        _cartsLogic = new CartsLogic(hoover);
        var size = _defs.WasteBlocks.Size;
        CartTrainBuilder = new CartTrainBuilder(new Vector3(size.X, size.Y, size.Z), 0, _cartsLogic);
        SubscribeAggregator.ListenGameEvent(CartTrainBuilder.OnFormationChanged, TryFireMaxCapacityEvent);
        SubscribeAggregator.ListenGameEvent(
            _rootStateController.Upgrades.OnUpgradeLevelChanged,
            TryFireMaxCapacityEvent
        );
        _capacityMultiplier = capacityMultiplier;
        Hoover = hoover;
        SetNewCharacter(hoover);
    }

    public HooverBehaviour Hoover { get; private set; }
    public CartTrainBuilder CartTrainBuilder { get; }

    /// <summary>Raised with true when the train becomes full, and with false when it stops being full.</summary>
    public GameEvent<bool> OnTankOnMaxCapacity { get; } = new();

    public bool IsMaxCapacity => CartTrainBuilder.Count >= _capacityMultiplier * _rootStateController.Upgrades.Capacity;

    public void SetNewCharacter(HooverBehaviour hoover)
    {
        SubscribeAggregator.RemoveSubscriptions(Hoover.TriggerBypasserSucker.OnEnter);
        Hoover = hoover;
        _cartsLogic.SetNewHoover(hoover);
        SubscribeAggregator.ListenGameEvent(hoover.TriggerBypasserSucker.OnEnter, HandleEnterTriggerSucker);
    }

    public override void Terminate()
    {
        _cartsLogic.Terminate();
        base.Terminate();
    }

    private void TryFireMaxCapacityEvent()
    {
        if (IsMaxCapacity && !_wasOnMaxCapacity)
        {
            _wasOnMaxCapacity = true;
            OnTankOnMaxCapacity.Invoke(true);
        }
        if (!IsMaxCapacity && _wasOnMaxCapacity)
        {
            _wasOnMaxCapacity = false;
            OnTankOnMaxCapacity.Invoke(false);
        }
    }

    private void HandleEnterTriggerSucker(Collider collider)
    {
        if (collider.Object.FindInParents<TrashBehaviour>() is not { } trash || _trashLogic.IsTrashCollected(trash))
            return;
        var info = _trashLogic.GetTrashInfo(trash);
        var group = _defs.Trash.Groups.TrashGroups[info.Puddle.TrashGroupId];
        if (CartTrainBuilder.IsSending)
            return;
        if (IsMaxCapacity || _rootStateController.Upgrades.HooverLevel < group.HooverLevelRequired)
        {
            _trashLogic.NotifyTrashCannotBeCollected(trash);
            return;
        }
        trash.RemoveColliders();
        var start = trash.Transform.Position;
        var block = _sceneBuilderLogic.CreateWasteBlock(group.ProducedWasteBlock);
        _trashLogic.NotifyTrashWillBeReplacedByBlock(trash, group.ProducedWasteBlock, block);
        var (slot, parent) = CartTrainBuilder.GetNextPosition(block);
        block.Transform.LocalScale = Vector3.Zero;
        if (_trashInTransfer++ == 0)
            CartTrainBuilder.NotifyReceiveTransferStarted();
        _feedbackLogic.NotifyTrashSuck(start);
        var item = trash.Transform;
        var scale = item.LocalScale;
        // Towards the hoover of the moment: one that is swapped for a better one meanwhile takes the item over.
        Tweens
            .Value(
                0,
                1,
                PullSeconds,
                t =>
                {
                    t = Math.Clamp(t, 0, 1);
                    item.Position = Vector3.Lerp(start, Hoover.PivotSuck.Position, t);
                    item.LocalScale = scale * (1 - t);
                }
            )
            .SetEase(Ease.InOutQuad)
            .SetId(this)
            .OnComplete(() =>
            {
                TransferHelper.MoveToBlockPosition(
                    this,
                    block,
                    Hoover.PivotBlockSpawn.Position,
                    parent,
                    slot,
                    TransferHelper.JumpOffsetSpawn,
                    () => _feedbackLogic.NotifyBlockMoveCompleted(block.Transform.Position)
                );
                block.Transform.LocalRotation = Quaternion.Identity;
                _trashLogic.NotifyTrashReplacedByBlock(trash);
                trash.Object.Destroy();
                if (--_trashInTransfer == 0)
                    CartTrainBuilder.NotifyReceiveTransferFinished();
            });
    }
}

/// <summary>
/// The carts that follow the hoover in a chain, each one the train's distance behind the one before. A cart that the
/// chain would swing off the ground, into a fence, a hedge or a bench, or into its own vacuum as it turns back into
/// its train, swings round its predecessor instead, by the least turn that keeps it clear; the ground is kept clear
/// round everything that stands, so the cart's body passes nothing.
/// </summary>
public sealed class CartsLogic : BaseLogic, IBlockTowerCreator
{
    private const float GrowSeconds = 0.4f;

    /// <summary>
    /// How near a cart may come to its vacuum's middle: the biggest vacuum's tank and its driver lie within 0.8 of it,
    /// and a cart is 0.75 across. The first cart, the train's distance behind the vacuum's back, may still swing out
    /// to its side.
    /// </summary>
    private const float VacuumClearance = 1.4f;

    /// <summary>The turns tried for a cart off the ground, in degrees: either way, the smaller first, round to behind.</summary>
    private static readonly float[] Swings =
    [
        .. Enumerable.Range(1, 36).SelectMany(step => (float[])[step * 5, -step * 5]),
    ];

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly TrashLogic _trashLogic = null!;

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    private readonly List<CartBehaviour> _carts = [];
    private HooverBehaviour _hoover;

    public CartsLogic(HooverBehaviour hoover)
    {
        _hoover = hoover;
        TaskAggregator.LaunchEachFrame(UpdateCartPositions, fireOnStart: false, timing: FrameTiming.LatePhaseEnd);
    }

    public IReadOnlyList<CartBehaviour> Carts => _carts;

    public string GetCartId(BaseBlockBehaviour block) =>
        _defs.WasteBlocks.WasteBlocks[_trashLogic.GetBlockInfo((WasteBlockBehaviour)block).Id].CartId;

    public BlockTowerBehaviour CreateBlockTower(string cartId)
    {
        var at =
            _carts.Count > 0
                ? _carts[^1].Transform.Position - _carts[^1].Transform.Forward * _defs.Carts.DistanceBetweenCarts
                : _hoover.PivotForNextCart.Position;
        var cart = ResourceManager
            .LoadResourcePreloaded<Template>(_defs.Carts.Carts[cartId].ObjectTemplate)
            .Instantiate(at, Quaternion.Identity)
            .Get<CartBehaviour>();
        _carts.Add(cart);
        cart.TransformVisual.LocalScale = Vector3.Zero;
        cart.TransformVisual.TweenScale(1, GrowSeconds).SetEase(Ease.OutQuad).SetId(this);
        return cart.BlockTowerBehaviour;
    }

    public void DestroyBlockTower(BlockTowerBehaviour blockTowerBehaviour)
    {
        var index = _carts.FindIndex(cart => cart.BlockTowerBehaviour == blockTowerBehaviour);
        if (index < 0)
            throw new InvalidOperationException("Something went wrong");
        if (index != _carts.Count - 1)
            throw new NotImplementedException("Not implemented removing not from the end");
        var cart = _carts[index];
        _carts.RemoveAt(index);
        cart.TransformVisual.TweenScale(0, GrowSeconds)
            .SetEase(Ease.OutQuad)
            .SetId(this)
            .OnComplete(() => cart.Object.Destroy());
    }

    public void SetNewHoover(HooverBehaviour hoover) => _hoover = hoover;

    /// <summary>
    /// The way from a predecessor to its cart, turned as little as keeps the cart on the ground and out of its
    /// vacuum; failing that, on the ground; failing that, unturned.
    /// </summary>
    private Vector3 Clear(Vector3 from, Vector3 way) =>
        way == Vector3.Zero ? way : Turned(from, way, offVacuum: true) ?? Turned(from, way, offVacuum: false) ?? way;

    private Vector3? Turned(Vector3 from, Vector3 way, bool offVacuum)
    {
        var distance = _defs.Carts.DistanceBetweenCarts;
        if (Fits(from + way * distance, offVacuum))
            return way;
        foreach (var swing in Swings)
        {
            var turned = Quaternion.Euler(0, swing, 0) * way;
            if (Fits(from + turned * distance, offVacuum))
                return turned;
        }
        return null;
    }

    private bool Fits(Vector3 at, bool offVacuum) =>
        (_sceneProvider.WalkableArea?.Contains(at) ?? true)
        && (
            !offVacuum
            || Vector3.Distance(at with { Y = 0 }, _hoover.Transform.Position with { Y = 0 }) >= VacuumClearance
        );

    private void UpdateCartPositions()
    {
        var prev = _hoover.PivotForNextCart;
        foreach (var cart in _carts)
        {
            var d = cart.Transform.Position - prev.Position;
            d.Y = 0;
            if (d.Length() < 0.0001f)
            {
                var away = Dice.InsideUnitCircle;
                d = new Vector3(away.X, 0, away.Y);
            }
            var length = d.Length();
            var u = Clear(prev.Position, length > 0.00001f ? d / length : Vector3.Zero);
            cart.Transform.Position = prev.Position + u * _defs.Carts.DistanceBetweenCarts;
            if (u != Vector3.Zero)
                cart.Transform.LookAt(cart.Transform.Position - u);
            prev = cart.Transform;
        }
    }
}

/// <summary>Puts the hoover of the current level in the scene, sizes its sucker by the range, and offers the next level.</summary>
public sealed class HooverUpgradeLogic : BaseLogic
{
    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly UiManager _uiManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    public HooverBehaviour Hoover { get; private set; } = null!;
    public GameEvent OnCharacterChanged { get; } = new();

    public override void Initialize()
    {
        RecreateCharacter();
        var upgrades = _rootStateController.Upgrades;
        SubscribeAggregator.ListenGameEvent(upgrades.OnHooverLevelChanged, RecreateCharacter);
        SubscribeAggregator.ListenGameEvent(upgrades.OnUpgradeLevelChanged, ShowUpgrade);
        if (upgrades.CanUpgradeHooverLevel)
            ShowDialogHooverLevelUp();
    }

    public void RecreateCharacter()
    {
        if (Hoover != null)
        {
            Hoover.Object.Destroy();
            _sceneProvider.CharacterAnimator.BuildSequence(this);
            _feedbackLogic.NotifyHooverUpgrade();
        }
        Hoover = Instantiate(_rootStateController.Upgrades.HooverTemplate, _sceneProvider.TransformCharacterSpawn)
            .Get<HooverBehaviour>();
        OnCharacterChanged.Invoke();
        UpdateRange();
    }

    public void UpdateRange() =>
        Hoover.TriggerBypasserSucker.Transform.LocalScale =
            Hoover.InitialScaleSucker * _rootStateController.Upgrades.Range;

    public void ShowUpgrade()
    {
        _sceneProvider.CharacterAnimator.BuildSequence(this);
        UpdateRange();
    }

    public void ShowDialogHooverLevelUp() =>
        _uiManager.CreateDialogHooverLevelUp(Options.PopupNotCloseable, _rootStateController.Upgrades.HooverLevel + 1);
}
