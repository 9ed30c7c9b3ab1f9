namespace Games.Ombrith.Game.Behaviours;

/// <summary>A sausage, which can be eaten and laid back on the plate.</summary>
public sealed class SausageBehaviour(SoftBody softBody, SoftBodyRenderer skinnedMeshRenderer) : Component
{
    private Vector3 _awakePosition;

    public void ReturnToAwakePosition()
    {
        Vanish();
        Transform.Position = _awakePosition;
        skinnedMeshRenderer.Enabled = softBody.Enabled = true;
    }

    public void DisableRenderer() => skinnedMeshRenderer.Enabled = false;

    /// <summary>Takes it out of the simulation too, so that it can be neither picked nor eaten again.</summary>
    public void Vanish()
    {
        DisableRenderer();
        softBody.Enabled = false;
    }

    protected override void OnWake() => _awakePosition = Transform.Position;
}
