/*
 * Adds the game's views to UiManager as extension members, so they are called on the manager
 * itself. Each one fixes the view type and passes a callback that runs that view's BuildView with
 * the caller's arguments. The Create members return the view they make, while the Add members take
 * a child that the caller already has.
 */
namespace Games.Kestova.Game.Ui;

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenKestova CreateScreenKestova() => ui.OpenScreen<ScreenKestova>(view => view.BuildView());

        public DialogKestovaPrivacyPolicy CreateDialogKestovaPrivacyPolicy(ShowDialogOptions options) =>
            ui.OpenDialog<DialogKestovaPrivacyPolicy>(options, view => view.BuildView());

        public WidgetHealthBar CreateWidgetHealthBar(
            WidgetBase parent,
            Transform container,
            int maxHealth,
            bool hideIfFull
        ) => ui.CreateWidget<WidgetHealthBar>(parent, container, view => view.BuildView(maxHealth, hideIfFull));

        public void AddWidgetHealthBar(WidgetBase parent, WidgetHealthBar child, int maxHealth, bool hideIfFull) =>
            ui.AddWidget(parent, child, view => view.BuildView(maxHealth, hideIfFull));

        public void AddWidgetHealthBarContainer(WidgetBase parent, WidgetHealthBarContainer child) =>
            ui.AddWidget(parent, child, view => view.BuildView());
    }
}

/// <inheritdoc/>
public sealed class DialogKestovaPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);
