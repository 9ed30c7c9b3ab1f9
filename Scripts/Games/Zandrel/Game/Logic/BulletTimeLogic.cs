namespace Games.Zandrel.Game.Logic;

/// <summary>The slow motion of a steered shot: it eases the whole game's time scale down, and back up.</summary>
public sealed class BulletTimeLogic : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public void SlowDown() => TweenScale(_defs.Game.BulletTimeMultiplier, _defs.Game.BulletTimeSlowDownTime);

    public void SpeedUp() => TweenScale(1, _defs.Game.BulletTimeSpeedUpTime);

    public override void Terminate()
    {
        base.Terminate();
        Clock.Scale = 1;
    }

    // In real time, since a tween on game time would slow itself down.
    private void TweenScale(float scale, TimeSpan duration)
    {
        Tweens.Kill(this);
        Tweens
            .To(() => Clock.Scale, value => Clock.Scale = value, scale, (float)duration.TotalSeconds)
            .SetEase(Ease.OutQuad)
            .InRealTime()
            .SetId(this);
    }
}
