/*
 * Answers what the hoover can do now, what the next raise costs and whether it is allowed, and
 * performs the raises. The three characteristic levels are indexes into the Upgrades table of the
 * current hoover, so they start at 0 and must be set anew whenever the hoover changes. During the
 * prologue fixed values replace those of the table. The methods that raise levels do not check
 * limits or take payment; callers test the matching Can property first.
 */
namespace Games.Mireloom.UserState.Controller;

/// <summary>The hoover level, its speed, range and capacity levels and their prices.</summary>
public sealed class UpgradesController(UpgradesState state) : BaseStateController
{
    /// <summary>The level read in the prologue, above every requirement.</summary>
    public const int PrologueHooverLevel = 100500;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly ProgressController _progressController = null!;

    public GameEvent OnHooverLevelChanged { get; } = new();
    /// <summary>
    /// Raised for single characteristic raises only. A new hoover changes the three levels too but
    /// raises just OnHooverLevelChanged, so whoever shows speed, range or capacity needs both
    /// events.
    /// </summary>
    public GameEvent OnUpgradeLevelChanged { get; } = new();

    private HooversDef Hoovers => _defs.Hoovers;
    private bool InPrologue => !_progressController.PrologueCompleted;

    public int HooverLevel => InPrologue ? PrologueHooverLevel : state.HooverLevel;
    /// <summary>
    /// In the prologue the index would be PrologueHooverLevel, which is why the template, speed,
    /// range and capacity test InPrologue before they come here.
    /// </summary>
    public HooverDef HooverDef => Hoovers.Hoovers[HooverLevel];
    public string HooverTemplate => InPrologue ? Hoovers.PrologueHooverTemplate : HooverDef.ObjectTemplate;
    public float Speed => InPrologue ? Hoovers.PrologueHooverSpeed : HooverDef.Upgrades[SpeedLevel].Speed;
    public float Range => InPrologue ? Hoovers.PrologueHooverRange : HooverDef.Upgrades[RangeLevel].Range;
    public int Capacity => InPrologue ? Hoovers.PrologueHooverCapacity : HooverDef.Upgrades[CapacityLevel].Capacity;

    public int SpeedLevel => state.SpeedLevel;
    public int RangeLevel => state.RangeLevel;
    public int CapacityLevel => state.CapacityLevel;
    public int HooverUpgradesCount => HooverDef.Upgrades.Length;

    /// <summary>
    /// The price stands in the entry being bought, not in the current one. At the top level that
    /// entry does not exist and the index throws.
    /// </summary>
    public int SpeedUpgradeCost => HooverDef.Upgrades[SpeedLevel + 1].SpeedCost;
    public int RangeUpgradeCost => HooverDef.Upgrades[RangeLevel + 1].RangeCost;
    public int CapacityUpgradeCost => HooverDef.Upgrades[CapacityLevel + 1].CapacityCost;

    /// <summary>
    /// With 5 entries the levels run from 0 to 4, so level 3 can still be raised and level 4
    /// cannot.
    /// </summary>
    public bool CanUpgradeSpeed => SpeedLevel + 1 < HooverUpgradesCount;
    public bool CanUpgradeRange => RangeLevel + 1 < HooverUpgradesCount;
    public bool CanUpgradeCapacity => CapacityLevel + 1 < HooverUpgradesCount;

    /// <summary>
    /// The count is compared first, so on the last hoover the characteristics are not looked at.
    /// </summary>
    public bool CanUpgradeHooverLevel =>
        HooverLevel + 1 < Hoovers.Hoovers.Count && !CanUpgradeSpeed && !CanUpgradeRange && !CanUpgradeCapacity;

    public bool CanUpgradeHooverLevelForCreative => GetNextCreativeLevel() != -1;

    /// <summary>Every characteristic raise bought over the whole game.</summary>
    public int TotalCharacteristicsUpgrades =>
        Hoovers.Hoovers.Take(Math.Min(HooverLevel, Hoovers.Hoovers.Count)).Sum(hoover => hoover.Upgrades.Length * 3 - 3)
        + SpeedLevel
        + RangeLevel
        + CapacityLevel;

    /// <summary>
    /// Searches strictly above the current hoover and returns the nearest one with a nonzero
    /// LevelForCreative, or -1 if there is none.
    /// </summary>
    public int GetNextCreativeLevel()
    {
        for (var level = HooverLevel + 1; level < Hoovers.Hoovers.Count; level++)
            if (Hoovers.Hoovers[level].LevelForCreative != 0)
                return level;
        return -1;
    }

    public void UpgradeHooverLevel()
    {
        (state.HooverLevel, state.SpeedLevel, state.RangeLevel, state.CapacityLevel) = (state.HooverLevel + 1, 0, 0, 0);
        OnHooverLevelChanged.Invoke();
    }

    public void UpgradeHooverLevelForCreative()
    {
        // The level must change first, because HooverUpgradesCount below then reads the table of
        // the new hoover, whose length may differ.
        state.HooverLevel = GetNextCreativeLevel();
        var top = HooverUpgradesCount - 1;
        (state.SpeedLevel, state.RangeLevel, state.CapacityLevel) = (top, top, top);
        OnHooverLevelChanged.Invoke();
    }

    public void UpgradeSpeed() => Raise(() => state.SpeedLevel++);

    public void UpgradeRange() => Raise(() => state.RangeLevel++);

    public void UpgradeCapacity() => Raise(() => state.CapacityLevel++);

    /// <summary>Raises everything, hoover by hoover, to the top.</summary>
    public void Cheat_UpgradeToTheMax()
    {
        while (true)
        {
            // All three characteristics have to reach their top before CanUpgradeHooverLevel can
            // be true. The outer loop then repeats this for each hoover and ends at the last one,
            // with its levels at the top.
            while (CanUpgradeSpeed)
                UpgradeSpeed();
            while (CanUpgradeRange)
                UpgradeRange();
            while (CanUpgradeCapacity)
                UpgradeCapacity();
            if (!CanUpgradeHooverLevel)
                return;
            UpgradeHooverLevel();
        }
    }

    private void Raise(Action raise)
    {
        raise();
        // Raised after the level has changed, so listeners read the new value.
        OnUpgradeLevelChanged.Invoke();
    }
}
