namespace Games.Vantrix.Game.Logic;

/// <summary>The placements of the box that can still be undone, last first.</summary>
public sealed class StepBackLogic : BaseLogic
{
    private readonly Stack<Step> _steps = [];

    public void NotifyStepMade(Vector2Int position, int basketIndex, SceneObject itemObject) =>
        _steps.Push(new Step(position, basketIndex, itemObject));

    /// <exception cref="InvalidOperationException">When there is nothing to undo.</exception>
    public Step StepBack() => _steps.Pop();

    public void Clear() => _steps.Clear();

    public bool CanStepBack() => _steps.Count > 0;

    /// <summary>Where a piece went, from which basket, and the piece.</summary>
    public sealed record Step(Vector2Int Position, int BasketIndex, SceneObject ItemObject);
}
