using Games.Ombrith.Game.Logic;
using Games.Ombrith.Game.SceneProvider;

namespace Games.Tests.Ombrith;

public sealed class OmbrithTests : IDisposable
{
    private readonly Player _player = new();

    public OmbrithTests()
    {
        _player.Open("Ombrith");
        _player.PressKey(Key.Escape);
        _player.Wait(0.5f);
        _player.Drag(_player.ScreenPoint(Scene.PivotSpawnPoints[1]), _player.ScreenPoint(Scene.TransformMouth));
        _player.WaitUntil(() => _player.Game<SausageSuckLogic>().GetActor() != null, "she has caught it");
    }

    private OmbrithSceneProvider Scene => _player.Game<OmbrithSceneProvider>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ASwallowedSausageCanBeNeitherPickedNorFoundAtTheMouth()
    {
        _player.Wait(2);
        Assert.True(Scene.AnimatorGirl.GetBool("Like"));
        List<int> found = [];
        Scene.ParticleSolver.QuerySphere(Scene.TransformThroat.Position, 2.5f, GirlLogic.MouthCategory, found);
        Assert.Empty(found);
        _player.Click(_player.ScreenPoint(Scene.TransformThroat));
        Assert.Single(_player.Analytics, "SausageThrown");
    }

    [Fact]
    public void ARestartEndsASwallowAndLeavesEverySausageFreeOnThePlate()
    {
        _player.Click("Restart");
        _player.Wait(3);
        Assert.All(
            Scene.ParticleSolver.Particles.ToArray(),
            particle => Assert.True(particle is { Actor: not null, InverseMass: 1, Position.Y: < 1 })
        );
        Assert.True(
            Scene.ColliderHead.Enabled && !Scene.GoThroatChannel.IsActive && !Scene.AnimatorGirl.GetBool("Like")
        );
    }
}
