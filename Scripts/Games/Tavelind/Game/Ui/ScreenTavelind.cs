namespace Games.Tavelind.Game.Ui;

/// <summary>The game is played in the kitchen itself: the screen has nothing on it.</summary>
public sealed class ScreenTavelind : ScreenBase
{
    public void BuildView() { }
}
