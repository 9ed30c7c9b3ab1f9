namespace Games.Drimmet.Game.Behaviours;

/// <summary>A mould's reference model, with one part for each sector.</summary>
public sealed class FormRefBehaviour(SceneObject[] goParts) : Component
{
    public IReadOnlyList<SceneObject> GoParts => goParts;
}
