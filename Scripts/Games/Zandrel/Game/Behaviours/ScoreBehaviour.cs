namespace Games.Zandrel.Game.Behaviours;

/// <summary>How a hit is scored.</summary>
public enum ScoreType
{
    HeadShot = 0,
    BodyShot = 1,
}

/// <summary>The popup that names a hit, turned about the vertical towards the camera.</summary>
public sealed class ScoreBehaviour(SceneObject goHeadshot, SceneObject goKill) : Component
{
    private ZandrelSceneProvider _sceneProvider = null!;

    public void BuildBehaviour(ScoreType scoreType)
    {
        goHeadshot.SetActive(false);
        goKill.SetActive(false);
        var shown = scoreType switch
        {
            ScoreType.BodyShot => goKill,
            ScoreType.HeadShot => goHeadshot,
            _ => throw new ArgumentOutOfRangeException(nameof(scoreType), scoreType, null),
        };
        shown.SetActive(true);
    }

    public void PlayParticles() => Object.FindInChildren<ParticleSystem>()?.Play();

    protected override void OnWake() => _sceneProvider = DependencyScope.Game.Resolve<ZandrelSceneProvider>();

    // It rides along in front of the kill camera, which may still be on its way to the kill as the popup appears.
    protected override void OnFrame()
    {
        Transform.Position = _sceneProvider.PivotScore.Position;
        Transform.LookAt(_sceneProvider.MainCamera.Transform.Position);
        Transform.EulerAngles = new Vector3(0, Transform.EulerAngles.Y, 0);
    }
}
