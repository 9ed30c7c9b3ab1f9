/*
 * Extends UiManager with methods that open the game's screen, dialog and widgets, and hand each
 * view its data through BuildView. Screens, dialogs and items name their type and pass BuildView
 * as a callback. Shelves go through CreateShelf, which picks a template by name and calls
 * BuildView itself.
 */
namespace Games.Nurvolt.Game.Ui;

/// <inheritdoc/>
public sealed class DialogNurvoltPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenNurvolt CreateScreenNurvolt() => ui.OpenScreen<ScreenNurvolt>(view => view.BuildView());

        public DialogNurvoltPrivacyPolicy CreateDialogNurvoltPrivacyPolicy(ShowDialogOptions options) =>
            ui.OpenDialog<DialogNurvoltPrivacyPolicy>(options, view => view.BuildView());

        public WidgetShelf CreateWidgetShelfLeft(WidgetBase parent, Transform container, Action onClick) =>
            ui.CreateShelf(ResourceMap.WidgetShelfLeft, parent, container, onClick);

        public WidgetShelf CreateWidgetShelfRight(WidgetBase parent, Transform container, Action onClick) =>
            ui.CreateShelf(ResourceMap.WidgetShelfRight, parent, container, onClick);

        public void AddWidgetShelf(WidgetBase parent, WidgetShelf child, Action onClick) =>
            ui.AddWidget(parent, child, view => view.BuildView(onClick));

        // The id must be a key of the item definitions, because BuildView looks up the picture's
        // prefab by it.
        public WidgetNurvoltItem CreateWidgetNurvoltItem(WidgetBase parent, Transform container, string itemId) =>
            ui.CreateWidget<WidgetNurvoltItem>(parent, container, view => view.BuildView(itemId));

        public void AddWidgetNurvoltItem(WidgetBase parent, WidgetNurvoltItem child, string itemId) =>
            ui.AddWidget(parent, child, view => view.BuildView(itemId));

        // Both sides yield the same WidgetShelf type, so the type alone cannot tell the templates
        // apart and the name has to.
        private WidgetShelf CreateShelf(string template, WidgetBase parent, Transform container, Action onClick)
        {
            var shelf = ui.CreateInnerView<WidgetShelf>(parent, template, container);
            // Until this runs the shelf holds no click action, and a click on it does nothing.
            shelf.BuildView(onClick);
            return shelf;
        }
    }
}
