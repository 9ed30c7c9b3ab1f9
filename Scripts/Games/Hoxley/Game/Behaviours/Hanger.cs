namespace Games.Hoxley.Game.Behaviours;

/// <summary>Keeps a rope on a model for as long as the model is lifted above the point that carries it.</summary>
public sealed class Hanger(Transform model, Transform rope) : Component
{
    protected override void OnLateFrame()
    {
        rope.Object.SetActive(model.LocalPosition.Y > 0.01f);
        rope.LocalPosition = model.LocalPosition;
    }
}
