namespace Games.Glimbur.Game.Logic;

/// <summary>Turns a press on the field into the hex it fell on, or the hex under the character it fell on.</summary>
public sealed class HexClickLogic : BaseLogic
{
    [Inject]
    private readonly GlimburSceneProvider _sceneProvider = null!;

    public GameEvent<HexBehaviour> OnHexClicked { get; } = new();

    public override void Initialize() => SubscribeAggregator.ListenFingerDown(HandleFingerDown);

    private void HandleFingerDown(Finger finger)
    {
        if (finger.StartedOverUi)
            return;
        var ray = _sceneProvider.Camera.ScreenPointToRay(finger.ScreenPosition);
        if (PhysicsQuery.Raycast(ray, out var hit) && hit.Collider.Object.FindInParents<HexBehaviour>() is { } hex)
            OnHexClicked.Invoke(hex);
    }
}
