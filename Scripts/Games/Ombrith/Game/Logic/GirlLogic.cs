/*
 * Runs the girl's side of a throw. SausageThrowLogic's two events drive it: a pick opens her
 * mouth, and a release starts a task that looks for particles near the mouth until some are found
 * or time runs out. A catch goes through SausageSuckLogic, which holds the particles to the attach
 * point while that moves to the throat. Either way Close ends the round and lets the player pick
 * again.
 */
namespace Games.Ombrith.Game.Logic;

/// <summary>The girl gapes when a sausage is picked, waits a moment after the throw, and swallows what reaches her mouth.</summary>
public sealed class GirlLogic : BaseLogic
{
    public const string OpenMouth = "OpenMouth";
    public const string CloseMouth = "CloseMouth";
    public const string Chewing = "Chewing";
    public const string Like = "Like";

    /// <summary>The category that particles must accept to be found at her mouth.</summary>
    public const int MouthCategory = 2;

    [Inject]
    private readonly OmbrithSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly SausageThrowLogic _sausageThrowLogic = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly SausageSuckLogic _sausageSuckLogic = null!;

    /// <summary>
    /// Flipped after each swallow, so her verdicts alternate: the first is true, the second false.
    /// </summary>
    private bool _like;

    private Animator Animator => _sceneProvider.AnimatorGirl;

    public override void Initialize()
    {
        SetSwallowing(false);
        SubscribeAggregator.ListenGameEvent(
            _sausageThrowLogic.OnSausageInteractionStarted,
            HandleSausageInteractionStarted
        );
        SubscribeAggregator.ListenGameEvent(
            _sausageThrowLogic.OnSausageInteractionFinished,
            HandleSausageInteractionFinished
        );
    }

    private void HandleSausageInteractionStarted() => Animator.SetTrigger(OpenMouth);

    private void HandleSausageInteractionFinished() => TaskAggregator.LaunchTask(WaitForSausageAsync);

    private async Task WaitForSausageAsync(CancellationToken token)
    {
        _sausageThrowLogic.NotifyGirlWaitingForSausage();
        List<int> indexes = [];
        var found = false;
        // Each pass waits a frame before it looks, so even an interval of 0 gets one query. A find
        // ends the loop at once.
        for (var waited = 0f; waited <= _defs.Girl.WaitForSausageInterval.TotalSeconds && !found; waited += Clock.Delta)
        {
            await Wait.NextFrame(token);
            found = TryToFindSausageParticleIndex(indexes, MouthCategory);
        }
        if (found)
            await SwallowAsync(indexes, token);
        Close();
    }

    private bool TryToFindSausageParticleIndex(List<int> result, int category)
    {
        _sceneProvider.ParticleSolver.QuerySphere(
            _sceneProvider.TransformMouth.Position,
            _defs.Girl.MouthDetectorRadius,
            category,
            result
        );
        return result.Count > 0;
    }

    private async Task SwallowAsync(List<int> indexes, CancellationToken token)
    {
        // Grabbing stores each particle's offset from the attach point, so that point must still
        // be at the mouth, where the last SetSwallowing left it.
        _sausageSuckLogic.GrabParticles(indexes);
        SetSwallowing(true);
        // A CloseMouth trigger still pending from before could otherwise end the chewing as soon
        // as it starts.
        Animator.ResetTrigger(CloseMouth);
        Animator.SetTrigger(Chewing);
        await _sceneProvider
            .TransformAttach.TweenPosition(
                _sceneProvider.TransformThroat.Position,
                (float)_defs.Girl.SuckingInterval.TotalSeconds
            )
            .SetEase(Ease.Linear)
            .SetId(this)
            .WaitAsync(token);

        // The actor must be read before Release, which forgets it.
        _sausageSuckLogic.GetActor()!.Object.Get<SausageBehaviour>().DisableRenderer();
        _sausageSuckLogic.Release();
        // This moves the attach point back to the mouth. Done before Release, it would drag the
        // held particles along.
        SetSwallowing(false);
        // Set before Close fires CloseMouth, because the animator reads Like when it chooses
        // between Loves and Doubts.
        Animator.SetBool(Like, _like = !_like);
    }

    /// <summary>
    /// While she swallows, the head's collider is off so that the sausage can pass into it, and the
    /// throat channel is on to guide it.
    /// </summary>
    private void SetSwallowing(bool swallowing)
    {
        _sceneProvider.TransformAttach.Position = _sceneProvider.TransformMouth.Position;
        _sceneProvider.ColliderHead.Enabled = !swallowing;
        _sceneProvider.GoThroatChannel.SetActive(swallowing);
    }

    /// <summary>
    /// Runs after a miss too. The animator then goes from the open mouth to Idle, as only Chewing
    /// leads to a verdict.
    /// </summary>
    private void Close()
    {
        Animator.ResetTrigger(Chewing);
        Animator.SetTrigger(CloseMouth);
        _sausageThrowLogic.NotifyGirlNotWaitingForSausage();
    }
}
