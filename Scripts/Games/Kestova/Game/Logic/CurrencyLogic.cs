namespace Games.Kestova.Game.Logic;

/// <summary>The money of one run, which kills pay and rockets cost. It is never saved.</summary>
public sealed class CurrencyLogic : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    // Set already here, so that the screen, which is built before any manager starts, shows it from the first frame.
    public CurrencyLogic() => Amount = _defs.Economics.StartAmount;

    public int Amount { get; private set; }
    public GameEvent OnAmountChanged { get; } = new();

    public override void Initialize() => Amount = _defs.Economics.StartAmount;

    /// <summary>Pays, and shows what was paid where it was earned.</summary>
    public void AddCurrency(Vector3 position, int amount)
    {
        var popup = ResourceManager
            .LoadResourcePreloaded<Template>(ResourceMap.CurrencyFx)
            .Instantiate(position, Quaternion.Identity)
            .Get<CurrencyFxBehaviour>();
        popup.Show(amount);
        Amount += amount;
        OnAmountChanged.Invoke();
    }

    /// <summary>The caller makes sure there is enough.</summary>
    public void SpendCurrency(int amount)
    {
        Amount -= amount;
        OnAmountChanged.Invoke();
    }
}
