namespace Games.Zandrel.Game.Logic;

/// <summary>The rounds left. They are counted once, when the game starts, and only go down.</summary>
public sealed class AmmoLogic : BaseLogic
{
    [Inject]
    private readonly RootStateController _rootStateController = null!;

    public int AmmoLeft { get; private set; }
    public GameEvent OnAmmoChanged { get; } = new();

    public override void Initialize() => AmmoLeft = _rootStateController.Progress.LevelDef.Ammo;

    public void SpendAmmo()
    {
        AmmoLeft--;
        OnAmmoChanged.Invoke();
    }
}
