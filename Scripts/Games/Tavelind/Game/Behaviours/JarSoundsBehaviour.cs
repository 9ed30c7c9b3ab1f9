namespace Games.Tavelind.Game.Behaviours;

/// <summary>Sounds the jar's lid, which its animation calls as the lid lands on the counter and back on the jar.</summary>
public sealed class JarSoundsBehaviour : Component
{
    private FeedbackLogic? _feedbackLogic;

    public void AnimatorEvent_TopOnTable() => _feedbackLogic?.NotifyJarOpen();

    public void AnimatorEvent_TopOnJar() => _feedbackLogic?.NotifyJarClose();

    protected override void OnWake() => _feedbackLogic = DependencyScope.Game.TryResolve<FeedbackLogic>();
}
