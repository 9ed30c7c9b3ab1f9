using System.Globalization;

namespace Games.Kestova.Game.Logic;

/// <summary>The merge slots: rockets are bought into them, merged two of a level into one of the next, and loaded.</summary>
public sealed class MergeLogic : BaseLogic
{
    private static readonly TimeSpan ConfettiLife = TimeSpan.FromSeconds(10);

    [Inject]
    private readonly KestovaSceneProvider _kestovaSceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly RocketTowerLogic _rocketTowerLogic = null!;

    [Inject]
    private readonly CurrencyLogic _currencyLogic = null!;

    private RocketData[] _mergeData = [];

    /// <summary>Raised when the slotted rockets have been handed to the rack.</summary>
    public GameEvent OnDeposited { get; } = new();

    public IReadOnlyList<RocketData> Slots => _mergeData;

    private MergePointBehaviour[] Points => _kestovaSceneProvider.MergePoints;

    public override void Initialize()
    {
        _mergeData = [.. Points.Select(_ => RocketData.Empty)];
        foreach (var point in Points)
            point.LabelLevel.Text = "";
    }

    public bool CanCreateNextRocket() => Array.Exists(_mergeData, slot => slot.Rocket == null);

    /// <summary>Buys a rocket of the first level into the lowest empty slot. The Buy button asks only when there is one.</summary>
    public void CreateNewRocket()
    {
        CreateRocket(Array.FindIndex(_mergeData, slot => slot.Rocket == null), 0);
        _currencyLogic.SpendCurrency(_defs.Economics.RocketPrice);
    }

    public SceneObject? GetForDragging(int index) => _mergeData[index].Rocket?.Object;

    /// <summary>Merges, moves or puts back the rocket dropped from one slot onto another, or onto none (-1).</summary>
    public void ReturnFromDragging(int draggedIndex, int desirableIndex)
    {
        var (dragged, target) = (draggedIndex, desirableIndex);
        if (_mergeData[dragged].Rocket is not { } rocket)
            return;
        var level = _mergeData[dragged].Level;
        if (
            target != -1
            && target != dragged
            && _mergeData[target].Rocket != null
            && _mergeData[target].Level == level
            && level + 1 < _defs.Rockets.Rockets.Count
        )
        {
            rocket.Object.Destroy();
            _mergeData[target].Rocket!.Object.Destroy();
            Clear(dragged);
            Clear(target);
            CreateRocket(target, level + 1);
        }
        else if (target == -1 || _mergeData[target].Rocket != null)
            Stand(rocket, dragged);
        else
        {
            _mergeData[target] = _mergeData[dragged];
            Clear(dragged);
            Stand(rocket, target);
            ShowLevel(target, level);
        }
    }

    /// <summary>Hands every slotted rocket to the rack, in slot order, and empties the slots.</summary>
    public void DepositRockets()
    {
        _rocketTowerLogic.DepositRockets([.. _mergeData.Where(slot => slot.Rocket != null)]);
        for (var i = 0; i < _mergeData.Length; i++)
            Clear(i);
        OnDeposited.Invoke();
    }

    public void CreateRocket(int index, int level)
    {
        var pivot = Points[index].PivotStand;
        var rocket = ResourceManager
            .LoadResourcePreloaded<Template>(_defs.Rockets.Rockets[level].Prefab)
            .Instantiate(pivot.Position, pivot.Rotation)
            .Get<RocketBehaviour>();
        rocket.TolvikAnimator.BuildSequence(this, "Show");
        _mergeData[index] = new RocketData(rocket, level);
        ShowLevel(index, level);
        CreateConfetti(index);
    }

    public void CreateConfetti(int index)
    {
        var confetti = ResourceManager
            .LoadResourcePreloaded<Template>(ResourceMap.ConfettiFx)
            .Instantiate(Points[index].PivotStand.Position, Quaternion.Identity);
        TaskAggregator.LaunchAfterDelay(confetti.Destroy, ConfettiLife);
    }

    private void Stand(RocketBehaviour rocket, int index) =>
        (rocket.Transform.Position, rocket.Transform.Rotation) = (
            Points[index].PivotStand.Position,
            Points[index].PivotStand.Rotation
        );

    private void ShowLevel(int index, int level) =>
        Points[index].LabelLevel.Text = (level + 1).ToString(CultureInfo.InvariantCulture);

    private void Clear(int index)
    {
        _mergeData[index] = RocketData.Empty;
        Points[index].LabelLevel.Text = "";
    }
}
