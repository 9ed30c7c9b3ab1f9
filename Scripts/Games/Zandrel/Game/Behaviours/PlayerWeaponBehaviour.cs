namespace Games.Zandrel.Game.Behaviours;

/// <summary>
/// The player's rifle and eye. Its transform is what aiming turns; the camera it carries is the view, whose field of
/// view is the scope's zoom; the animator's object is the model that moves between the hip and the eye.
/// </summary>
public sealed class PlayerWeaponBehaviour(VirtualCamera camera, Animator animator) : Component
{
    private List<MeshRenderer> _meshRenderers = [];

    public VirtualCamera Camera => camera;
    public Animator Animator => animator;
    public IReadOnlyList<MeshRenderer> MeshRenderers => _meshRenderers;

    public void HideRenderers(bool hide)
    {
        foreach (var renderer in _meshRenderers)
            renderer.Enabled = !hide;
    }

    protected override void OnWake() => _meshRenderers = Object.FindAllInChildren<MeshRenderer>();
}
