/*
 * Plays Drimmet through a simulated player and checks pouring, restarting, winning and the layout
 * of the last level's buttons. xUnit makes a new instance for each test, so the constructor opens
 * a game and accepts the privacy policy, and Dispose closes it. The tests act by clicks, commands
 * and Pour, then read the outcome through Scene and Percent, which ask the player for the logic
 * again at each use.
 */
using Games.Drimmet.Game.Logic;
using Games.Drimmet.Game.Ui;
using Games.Drimmet.UserState;

namespace Games.Tests.Drimmet;

public sealed class DrimmetTests : IDisposable
{
    private readonly Player _player = new();

    public DrimmetTests()
    {
        _player.Open("Drimmet");
        _player.AcceptPrivacyPolicy();
    }

    private SceneBuildLogic Scene => _player.Game<SceneBuildLogic>();
    private int Percent => _player.Game<LevelCompletionCheckLogic>().LevelCompletionPercent;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheWrongColourCountsForNothingAndRestartPoursTheFirstColourUnderTheMarkLeftAsItWas()
    {
        var buttons = Stage.FindAll<WidgetColor>();
        _player.Click(_player.ScreenPoint(buttons[1].Transform));
        Pour(0.5f, 2);
        Assert.Equal(0, Percent);
        Assert.Equal([1, 1.5f], buttons.Select(MarkOf));

        _player.Click("Restart");
        Assert.Empty(Scene.BallList);
        Assert.Equal([1, 1.5f], buttons.Select(MarkOf));
        Pour(0.5f, 0.1f);
        Assert.NotEmpty(Scene.BallList);
        Assert.All(Scene.BallList, ball => Assert.Equal(Scene.Level.Colors[0], ball.ColorId));

        // The mark is the button's last child, and its X scale tells the state: 1.5 when picked, 1
        // when not.
        static float MarkOf(WidgetColor button) => button.Transform.Children[^1].LocalScale.X;
    }

    [Fact]
    public void AChangeOfLevelUnderTheWinDialogIsIgnored()
    {
        _player.Command("ChangeLevel");
        _player.Command("ChangeLevel");
        _player.PressKey(Key.Escape);
        _player.The<DialogDrimmetWin>();
        Assert.Equal(1, _player.Game<RootStateController>().Progress.Level);
    }

    [Fact]
    public void ARunningLevelKeepsItsDefinitionWhenTheProgressMoves()
    {
        for (var i = 0; i < 9; i++)
            _player.Command("ChangeLevelCommand");
        // The nine commands have moved the progress on, yet the level already running must still
        // be the mug, even after a restart.
        Pour(0.5f, 1);
        _player.Click("Restart");
        Pour(0.5f, 2);
        Assert.Equal("Mug", Scene.Level.Form);
        Assert.InRange(Percent, 15, 50);
    }

    [Fact]
    public void SpiltSpheresRollOffTheTableAndAreRemoved()
    {
        Pour(0.02f, 1);
        Assert.NotEmpty(Scene.BallList);
        _player.WaitUntil(() => Scene.BallList.Count == 0, "the table is clear");
    }

    [Fact]
    public void TheSixColoursOfTheLastMouldAndTheRingOfAPickedOneStayOnTheScreen()
    {
        for (var level = 1; level < 10; level++)
        {
            // Continue has to close the win dialog before the next command, since a change of
            // level under it is ignored.
            _player.Command("ChangeLevel");
            _player.Click("Continue");
        }
        _player.Wait(0.5f);
        Assert.Equal(6, Scene.Level.Colors.Distinct().Count());
        // Every ring is as wide as when its button is picked; only the picked one shows.
        var rings = Stage.FindAll<Image>().Where(image => image.Object.Name == "Ring").ToList();
        Assert.Equal(6, rings.Count);
        var screen = _player.ScreenShare(1, 1);
        Assert.All(rings, ring => Assert.InRange(ring.UiRect.WorldRect.Min.X, 0, screen.X));
        Assert.All(rings, ring => Assert.InRange(ring.UiRect.WorldRect.Max.X, 0, screen.X));
    }

    private void Pour(float x, float seconds)
    {
        // Start and end are the same point, so this drag is a press held still for the given
        // seconds. The wait after it lets the spheres fall before anything is counted.
        _player.Drag(_player.ScreenShare(x, 0.5f), _player.ScreenShare(x, 0.5f), seconds);
        _player.Wait(1.5f);
    }
}
