namespace Games.Ombrith.Game.Behaviours;

/// <summary>A sausage, which can be eaten out of sight and laid back on the plate.</summary>
public sealed class SausageBehaviour(SoftBody softBody, SoftBodyRenderer skinnedMeshRenderer) : Component
{
    private Vector3 _awakePosition;

    /// <summary>Puts it down anew where it lay at the start: the soft body lays its particles out again as it is enabled.</summary>
    public void ReturnToAwakePosition()
    {
        softBody.Enabled = false;
        Transform.Position = _awakePosition;
        skinnedMeshRenderer.Enabled = true;
        softBody.Enabled = true;
    }

    public void DisableRenderer() => skinnedMeshRenderer.Enabled = false;

    protected override void OnWake() => _awakePosition = Transform.Position;
}
