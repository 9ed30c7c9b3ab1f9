namespace Games.Trambel.Game.Behaviours;

/// <summary>A duck, whose body can be recoloured.</summary>
public sealed class DuckBehaviour(MeshRenderer bodyRenderer) : Component
{
    public MeshRenderer BodyRenderer => bodyRenderer;
}
