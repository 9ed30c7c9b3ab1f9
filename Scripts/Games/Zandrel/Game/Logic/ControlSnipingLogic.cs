namespace Games.Zandrel.Game.Logic;

/// <summary>
/// Aiming: a held finger raises the rifle and the scope and turns the view as it moves; letting go fires at the enemy
/// that the radar has locked on, if there is one.
/// </summary>
public sealed class ControlSnipingLogic : BaseLogic
{
    public const string Bolt = nameof(Bolt);

    [Inject]
    private readonly EnemiesCenterLogic _enemiesCenterLogic = null!;

    [Inject]
    private readonly ControlBulletLogic _controlBulletLogic = null!;

    [Inject]
    private readonly ZandrelSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly UiManager _uiManager = null!;

    [Inject]
    private readonly WeaponPositionLogic _weaponPositionLogic = null!;

    private bool _fingerDown;
    private Vector2 _delta;
    private ScreenZandrel _screenZandrel = null!;

    public bool IsFingerDown => _fingerDown;

    public override void Initialize()
    {
        TaskAggregator.LaunchEachFrame(UpdateView, fireOnStart: false);
        _screenZandrel = (ScreenZandrel)_uiManager.GetTopView(UiLayers.Screen)!;
    }

    public void FingerDown()
    {
        _fingerDown = true;
        _weaponPositionLogic.ToAimPosition();
        _screenZandrel.ActivateScope(true);
    }

    public void FingerMove(Vector2 delta)
    {
        if (_fingerDown)
            _delta = delta;
    }

    /// <summary>True when a shot was fired.</summary>
    public bool FingerUp()
    {
        if (!_fingerDown)
            return false;
        var locked = _enemiesCenterLogic.HasAimlock();
        if (locked)
            Fire();
        _delta = Vector2.Zero;
        _weaponPositionLogic.ToHipPosition();
        _screenZandrel.ActivateScope(false);
        return locked;
    }

    public void Fire()
    {
        _controlBulletLogic.Spawn();
        _sceneProvider.PlayerWeapon.Animator.SetTrigger(Bolt);
    }

    public void NotifyNotMoreActive() => (_fingerDown, _delta) = (false, Vector2.Zero);

    /// <summary>The last movement stays until something resets it: the finger reports one every frame.</summary>
    public void UpdateView()
    {
        var view = _sceneProvider.PlayerWeapon.Transform;
        var euler = view.EulerAngles;
        view.EulerAngles = new Vector3(euler.X - _delta.Y, euler.Y + _delta.X, euler.Z);
    }
}
