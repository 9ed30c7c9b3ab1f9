namespace Games.Trambel.Game.Ui;

/// <summary>The game's screen, which shows only a hint.</summary>
public sealed class ScreenTrambel : ScreenBase;

/// <summary>Opens the game's only view.</summary>
public static class GameUiManager
{
    public static ScreenTrambel CreateScreenTrambel(this UiManager ui) => ui.OpenScreen<ScreenTrambel>();
}
