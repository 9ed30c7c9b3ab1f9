namespace Games.Drimmet.Game.Behaviours;

/// <summary>A mould, with one trigger for each sector.</summary>
public sealed class FormBehaviour(TriggerBypasser[] collectors) : Component
{
    public IReadOnlyList<TriggerBypasser> Collectors => collectors;
}
