/*
 * Makes a fresh popup from the preloaded template for each score and lets a tween sequence show
 * and destroy it. Popups are independent, so several can overlap. Initialize must run before
 * AddScore, as it loads the template.
 */
namespace Games.Zandrel.Game.Logic;

/// <summary>Pops up the name of each hit in front of the view.</summary>
public sealed class ScoreLogic : BaseLogic
{
    [Inject]
    private readonly ZandrelSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private Template _template = null!;

    public override void Initialize() => _template = ResourceManager.LoadResourcePreloaded<Template>(ResourceMap.Score);

    public void AddScore(ScoreType type)
    {
        var popup = _template.Instantiate().Transform;
        (popup.Position, popup.Rotation) = (_sceneProvider.PivotScore.Position, Quaternion.Identity);
        var score = popup.Object.Get<ScoreBehaviour>();
        score.BuildBehaviour(type);
        // Starts at no size, so the popup stays unseen during the delay.
        popup.LocalScale = Vector3.Zero;
        // After the delay it lives 0.4 + 1.5 + 0.4 = 2.3 seconds, then destroys its own object.
        new Sequence()
            .AppendInterval((float)_defs.Game.ScoreDelay.TotalSeconds)
            .AppendCallback(score.PlayParticles)
            .Append(popup.TweenScale(1, 0.4f).SetEase(Ease.OutQuad))
            .AppendInterval(1.5f)
            .Append(popup.TweenScale(0, 0.4f).SetEase(Ease.OutQuad))
            .OnComplete(popup.Object.Destroy)
            .SetId(this);
    }
}
