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

    // It rides along in front of the view, which moves after the frame's components have run: as a child of the point
    // it rides, it is drawn where the view is in the very frame.
    protected override void OnWake()
    {
        _sceneProvider = DependencyScope.Game.Resolve<ZandrelSceneProvider>();
        Transform.SetParent(_sceneProvider.PivotScore);
    }

    protected override void OnFrame()
    {
        Transform.LookAt(_sceneProvider.MainCamera.Transform.Position);
        Transform.EulerAngles = new Vector3(0, Transform.EulerAngles.Y, 0);
    }
}
