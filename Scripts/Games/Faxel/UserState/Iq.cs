namespace Games.Faxel.UserState;

/// <summary>The player's IQ score.</summary>
public sealed class IqState
{
    public int CurrentIq { get; set; }
}

/// <summary>Moves the score by an answer, within the bounds of the definitions.</summary>
public sealed class IqController(IqState state) : BaseStateController
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public int CurrentIq => state.CurrentIq;

    /// <summary>Raised after every answer, also when the bounds left the score as it was.</summary>
    public GameEvent OnIqStateChanged { get; } = new();

    public void AddCorrectAnswer() => Add(_defs.Iq.CorrectAnswer);

    public void AddIncorrectAnswer() => Add(_defs.Iq.IncorrectAnswer);

    private void Add(int change)
    {
        state.CurrentIq = Math.Clamp(state.CurrentIq + change, _defs.Iq.Minimum, _defs.Iq.Maximum);
        OnIqStateChanged.Invoke();
    }
}
