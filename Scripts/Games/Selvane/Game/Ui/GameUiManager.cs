namespace Games.Selvane.Game.Ui;

/// <summary>Opens the game's only view.</summary>
public static class GameUiManager
{
    public static ScreenSelvane CreateScreenSelvane(this UiManager ui) =>
        ui.OpenScreen<ScreenSelvane>(view => view.BuildView());
}
