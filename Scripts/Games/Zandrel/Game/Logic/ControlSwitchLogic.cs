/*
 * Decides where finger input goes and moves the game through the stages of a shot. A shot fired
 * from Sniping spends a round and passes through TransitionSnipingToBullet to Bullet on a timer; a
 * hit on an enemy leads to Killcam, and a wall or the end of the kill camera leads back through
 * EndShooting. The events of ControlBulletLogic and KillcamLogic drive the later steps, and may
 * come before the timer has run out. Each change goes through the State setter, which stops the
 * old control before it tells the listeners.
 */
namespace Games.Zandrel.Game.Logic;

/// <summary>What the finger does at each moment: aim, steer the bullet, or nothing.</summary>
public sealed class ControlSwitchLogic : BaseLogic
{
    /// <summary>The real seconds between a shot and the steering of its bullet.</summary>
    private static readonly TimeSpan TransitionTime = TimeSpan.FromSeconds(1);

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly ControlSnipingLogic _controlSnipingLogic = null!;

    [Inject]
    private readonly ControlBulletLogic _controlBulletLogic = null!;

    [Inject]
    private readonly KillcamLogic _killcamLogic = null!;

    [Inject]
    private readonly AmmoLogic _ammoLogic = null!;

    [Inject]
    private readonly BulletTimeLogic _bulletTimeLogic = null!;

    [Inject]
    private readonly EnemiesCenterLogic _enemiesCenterLogic = null!;

    /// <summary>The states of the game's control.</summary>
    public enum ControlSwitchingState
    {
        /// <summary>
        /// Also the field's value before Initialize, so the first change notifies neither control.
        /// </summary>
        NoAmmo = 0,
        Sniping = 1,
        /// <summary>
        /// The bullet is flying but the finger is ignored.
        /// </summary>
        TransitionSnipingToBullet = 2,
        Bullet = 3,
        Killcam = 4,
    }

    public ControlSwitchingState State
    {
        get;
        private set
        {
            // The control being left drops its last movement first; otherwise it would go on
            // turning the view or the bullet with no finger to stop it.
            if (field == ControlSwitchingState.Sniping)
                _controlSnipingLogic.NotifyNotMoreActive();
            if (field == ControlSwitchingState.Bullet)
                _controlBulletLogic.NotifyNotMoreActive();
            field = value;
            OnStateChanged.Invoke(value);
        }
    }

    public GameEvent<ControlSwitchingState> OnStateChanged { get; } = new();

    // A bullet can hit while the switch to steering is still pending, if the enemy stood close.
    private bool IsShotUnderWay =>
        State is ControlSwitchingState.TransitionSnipingToBullet or ControlSwitchingState.Bullet;

    public override void Initialize()
    {
        // Needs AmmoLogic to be initialized already: AmmoLeft would still be 0 and the game would
        // start in NoAmmo.
        EndShooting();
        SubscribeAggregator.ListenGameEvent(_controlBulletLogic.OnHitEnemy, HandleHitEnemy);
        SubscribeAggregator.ListenGameEvent(_controlBulletLogic.OnHitWall, HandleHitWall);
        SubscribeAggregator.ListenGameEvent(_controlBulletLogic.OnTimeout, HandleTimeout);
        SubscribeAggregator.ListenGameEvent(_killcamLogic.OnKillcamEnd, EndShooting);
    }

    /// <summary>Whether the finger that has just gone down is to be followed.</summary>
    public bool FingerDown()
    {
        // In the states that return false the touch is not passed on to either control.
        switch (State)
        {
            case ControlSwitchingState.Sniping:
                _controlSnipingLogic.FingerDown();
                return true;
            case ControlSwitchingState.Bullet:
                _controlBulletLogic.FingerDown();
                return true;
            case ControlSwitchingState.NoAmmo
            or ControlSwitchingState.TransitionSnipingToBullet
            or ControlSwitchingState.Killcam:
                return false;
            default:
                throw new ArgumentOutOfRangeException(nameof(State), State, null);
        }
    }

    public void FingerMove(Vector2 scaledDelta)
    {
        switch (State)
        {
            case ControlSwitchingState.Sniping:
                // A finger that was already down when aiming came back does not turn the view; it
                // has to go down again first.
                if (_controlSnipingLogic.IsFingerDown)
                    _controlSnipingLogic.FingerMove(scaledDelta * _defs.Game.JoystickMultiplierSniping);
                break;
            case ControlSwitchingState.Bullet:
                _controlBulletLogic.FingerMove(scaledDelta * _defs.Game.JoystickMultiplierBullet);
                break;
            case ControlSwitchingState.NoAmmo
            or ControlSwitchingState.TransitionSnipingToBullet
            or ControlSwitchingState.Killcam:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(State), State, null);
        }
    }

    public void FingerUp()
    {
        switch (State)
        {
            case ControlSwitchingState.Sniping:
                // False when no aim was under way or no enemy was locked; then no round is spent
                // and the state stays.
                if (!_controlSnipingLogic.FingerUp())
                    break;
                // Spent before the state changes, so listeners see the new count. With the last
                // round AmmoLeft is 0 here, but the shot still plays out, as only EndShooting
                // looks at it.
                _ammoLogic.SpendAmmo();
                State = ControlSwitchingState.TransitionSnipingToBullet;
                // On real time, so the slow motion does not stretch the wait.
                TaskAggregator.LaunchAfterDelay(
                    () => State = ControlSwitchingState.Bullet,
                    TransitionTime,
                    ignoreTimeScale: true
                );
                break;
            case ControlSwitchingState.Bullet:
                _controlBulletLogic.FingerUp();
                break;
            case ControlSwitchingState.NoAmmo
            or ControlSwitchingState.TransitionSnipingToBullet
            or ControlSwitchingState.Killcam:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(State), State, null);
        }
    }

    /// <summary>Back to aiming, or to nothing once the rounds are spent.</summary>
    public void EndShooting() =>
        State = _ammoLogic.AmmoLeft > 0 ? ControlSwitchingState.Sniping : ControlSwitchingState.NoAmmo;

    private void HandleHitEnemy(HitEnemyInfo info)
    {
        // The bullet flies on after a kill, so a second enemy can be hit during Killcam.
        // ControlBulletLogic has scored it by then, but the kill camera is not started again.
        if (!IsShotUnderWay)
            return;
        // Drops the pending switch to Bullet, which would otherwise pull the game out of Killcam a
        // moment later.
        TaskAggregator.Cancel();
        _enemiesCenterLogic.Alert();
        _bulletTimeLogic.SpeedUp();
        // Before the kill camera starts, since one of no length ends at once.
        State = ControlSwitchingState.Killcam;
        _killcamLogic.ShowKillCam(info);
    }

    private void HandleHitWall()
    {
        // After a kill the same bullet may still meet a wall; the end of the kill camera then
        // decides the next state, not this.
        if (!IsShotUnderWay)
            return;
        // The timer may still be pending here too, and would replace the state that EndShooting
        // sets.
        TaskAggregator.Cancel();
        _enemiesCenterLogic.Alert();
        _bulletTimeLogic.SpeedUp();
        EndShooting();
    }

    private void HandleTimeout()
    {
        // A flight's time starts to run only after a hit, when the handlers above have already
        // left the shot's states, so a timeout that follows a kill changes nothing.
        if (IsShotUnderWay)
            _enemiesCenterLogic.Alert();
    }
}
