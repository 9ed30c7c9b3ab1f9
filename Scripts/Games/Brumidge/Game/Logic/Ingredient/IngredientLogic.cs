namespace Games.Brumidge.Game.Logic.Ingredient;

/// <summary>What one ingredient does when its card is chosen and when the open button goes down and up.</summary>
public abstract class IngredientLogic : BaseLogic
{
    /// <summary>True while something it started has yet to land.</summary>
    public virtual bool InProgress => false;

    [field: Inject]
    protected BrumidgeSceneProvider SceneProvider { get; } = null!;

    public virtual void Switch() { }

    public abstract void Open();

    public virtual void Close() { }
}
