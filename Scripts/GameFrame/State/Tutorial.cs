namespace GameFrame.State;

/// <summary>Whether the player has been shown how to play.</summary>
public sealed class TutorialState
{
    public bool IsTutorialCompleted { get; set; }
}

/// <summary>Reads and sets the tutorial flag.</summary>
public sealed class TutorialController(TutorialState state) : BaseStateController
{
    public bool IsTutorialCompleted => state.IsTutorialCompleted;

    /// <summary>Raised on every completion, also when the tutorial was completed before.</summary>
    public GameEvent OnTutorialCompleted { get; } = new();

    public void CompleteTutorial()
    {
        state.IsTutorialCompleted = true;
        OnTutorialCompleted.Invoke();
    }
}
