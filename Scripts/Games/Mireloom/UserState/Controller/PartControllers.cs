/*
 * Wraps three parts of the saved state: tutorial lines, currencies and settings. Each controller
 * writes directly into the state object it was given. Tutorial lines and currencies get a record
 * on first write, and a missing record reads as not completed or as zero. Only the inventory
 * announces its changes, through an event that carries the currency id.
 */
namespace Games.Mireloom.UserState.Controller;

/// <summary>Which tutorial lines are done.</summary>
public sealed class TutorialsController(TutorialsState state) : BaseStateController
{
    /// <summary>
    /// A line without a record gives null here, and null == true is false.
    /// </summary>
    public bool IsTutorialCompleted(string lineId) => state.TutorialStates.GetValueOrDefault(lineId)?.Completed == true;

    public void SetTutorialCompleted(string lineId)
    {
        if (!state.TutorialStates.TryGetValue(lineId, out var line))
            state.TutorialStates[lineId] = line = new TutorialState();
        line.Completed = true;
    }
}

/// <summary>The currencies owned.</summary>
public sealed class InventoryController(InventoryState state) : BaseStateController
{
    public GameEvent<string> OnInventoryChanged { get; } = new();

    public int GetAmount(string currencyId) => state.Inventory.GetValueOrDefault(currencyId)?.Amount ?? 0;

    public bool HasAmount(string currencyId, int amount) => amount == 0 || GetAmount(currencyId) >= amount;

    public void EarnAmount(string currencyId, int amount)
    {
        // Zero creates no entry and raises no event.
        if (amount == 0)
            return;
        if (!state.Inventory.TryGetValue(currencyId, out var item))
            state.Inventory[currencyId] = item = new InventoryItemState();
        item.Amount += amount;
        // Raised after the amount is stored, so listeners that call GetAmount read the new
        // balance.
        OnInventoryChanged.Invoke(currencyId);
    }

    public void SpendAmount(string currencyId, int amount)
    {
        // Needed for a currency never owned: zero would pass the balance test below, and the
        // indexer would then throw for the missing key.
        if (amount == 0)
            return;
        // A missing currency counts as 0, so a positive amount is refused here before the indexer
        // is reached. With 50 owned, spending 50 passes and spending 51 throws.
        if (GetAmount(currencyId) < amount)
            throw new InvalidOperationException("Not enough money for upgrade");
        state.Inventory[currencyId].Amount -= amount;
        OnInventoryChanged.Invoke(currencyId);
    }
}

/// <summary>The sound, music and vibration switches.</summary>
public sealed class SettingsController(SettingsState state) : BaseStateController
{
    public bool SoundEnabled
    {
        get => state.SoundEnabled;
        set => state.SoundEnabled = value;
    }

    public bool MusicEnabled
    {
        get => state.MusicEnabled;
        set => state.MusicEnabled = value;
    }

    public bool VibrationEnabled
    {
        get => state.VibrationEnabled;
        set => state.VibrationEnabled = value;
    }
}
