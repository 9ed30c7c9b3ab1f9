namespace Games.Brumidge.Game.Logic;

/// <summary>Leads the chosen drink through its steps: the first ends with a full glass, the second with every card used.</summary>
public sealed class ProgressLogic : BaseLogic
{
    [Inject]
    private readonly IngredientsLogic _ingredientsLogic = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly BrumidgeMixLogic _brumidgeMixLogic = null!;

    public int Level { get; private set; }
    public int Step { get; private set; }
    public BrumidgeDef Drink => _defs.Brumidges.Brumidges[Level];

    /// <summary>Raised with the new step, and whether that is past the last one.</summary>
    public GameEvent<int, bool> OnStepChanged { get; } = new();

    public void SetLevel(int level)
    {
        Level = level;
        TaskAggregator.LaunchTask(InfiniteProgressAsync);
    }

    private async Task InfiniteProgressAsync(CancellationToken token)
    {
        await _ingredientsLogic.BuildIngredientsAsync(Drink.Steps[Step], token);
        while (true)
        {
            await Wait.Until(
                () => Step == 0 ? _brumidgeMixLogic.IsMaxLevel : Step == 1 && _ingredientsLogic.IsAllIngredientsUsed,
                token
            );
            await MoveToNextStepAsync(token);
        }
    }

    private async Task MoveToNextStepAsync(CancellationToken token)
    {
        var lastStep = ++Step >= Drink.Steps.Length;
        await (
            lastStep
                ? _ingredientsLogic.CleanIngredientsAsync(token)
                : _ingredientsLogic.BuildIngredientsAsync(Drink.Steps[Step], token)
        );
        OnStepChanged.Invoke(Step, lastStep);
    }
}
