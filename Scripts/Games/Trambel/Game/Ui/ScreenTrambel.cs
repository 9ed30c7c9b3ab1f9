namespace Games.Trambel.Game.Ui;

/// <summary>The game's screen, which shows only a hint.</summary>
public sealed class ScreenTrambel : ScreenBase
{
    /// <summary>Has nothing to build; the factory opens the screen without calling it.</summary>
    public void BuildView() { }
}

/// <summary>Opens the game's only view.</summary>
public static class GameUiManager
{
    public static ScreenTrambel CreateScreenTrambel(this UiManager ui) => ui.OpenScreen<ScreenTrambel>();
}
