/*
 * Adds extension methods to UiManager that pair each view with the setup it needs, so callers need
 * not remember it. The Add methods attach a child that the caller already holds, while the Create
 * methods make a new one inside a container and return it.
 */
namespace Games.Zandrel.Game.Ui;

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenZandrel CreateScreenZandrel() => ui.OpenScreen<ScreenZandrel>(view => view.BuildView());

        public DialogZandrelPrivacyPolicy CreateDialogZandrelPrivacyPolicy(ShowDialogOptions options) =>
            ui.OpenDialog<DialogZandrelPrivacyPolicy>(options, view => view.BuildView());

        public void AddWidgetScope(WidgetBase parent, WidgetScope child) =>
            ui.AddWidget(parent, child, view => view.BuildView());

        public void AddWidgetEnemyMap(WidgetBase parent, WidgetEnemyMap child) =>
            ui.AddWidget(parent, child, view => view.BuildView());

        public void AddWidgetAmmo(WidgetBase parent, WidgetAmmo child) =>
            ui.AddWidget(parent, child, view => view.BuildView());

        // An icon starts unlocked, showing its search mark until the radar locks on it.
        public void AddWidgetEnemyIcon(WidgetBase parent, WidgetEnemyIcon child) =>
            ui.AddWidget(parent, child, view => view.SetAimLocked(false));

        public WidgetEnemyIcon CreateWidgetEnemyIcon(WidgetBase parent, Transform container) =>
            ui.CreateWidget<WidgetEnemyIcon>(parent, container, view => view.SetAimLocked(false));

        // A cartridge has nothing to set up, hence the empty callback here and in
        // CreateWidgetBullet.
        public void AddWidgetBullet(WidgetBase parent, WidgetBullet child) => ui.AddWidget(parent, child, _ => { });

        public WidgetBullet CreateWidgetBullet(WidgetBase parent, Transform container) =>
            ui.CreateWidget<WidgetBullet>(parent, container, _ => { });
    }
}
