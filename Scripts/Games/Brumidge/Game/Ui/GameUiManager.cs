/*
 * Wraps the general UiManager in typed calls, so that callers name a view and its data while the
 * lambda here passes that data to the view's BuildView. The Open calls show screens and dialogs,
 * Create makes a new widget in a container, and Add attaches a widget that its parent already
 * holds.
 */
using Games.Brumidge.Definitions.Ingredient;

namespace Games.Brumidge.Game.Ui;

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenBrumidge CreateScreenBrumidge() => ui.OpenScreen<ScreenBrumidge>(view => view.BuildView());

        // onClose runs only once a drink is picked, after the level is set and the dialog told to
        // close; the other ways of closing skip it.
        public DialogBrumidgeSelector CreateDialogBrumidgeSelector(ShowDialogOptions options, Action onClose) =>
            ui.OpenDialog<DialogBrumidgeSelector>(options, view => view.BuildView(onClose));

        public DialogBrumidgeWin CreateDialogBrumidgeWin(ShowDialogOptions options) =>
            ui.OpenDialog<DialogBrumidgeWin>(options, view => view.BuildView());

        public WidgetIngredient CreateWidgetIngredient(
            WidgetBase parent,
            Transform container,
            IngredientDef ingredientDef,
            Action onClick
        ) => ui.CreateWidget<WidgetIngredient>(parent, container, view => view.BuildView(ingredientDef, onClick));

        public void AddWidgetIngredient(
            WidgetBase parent,
            WidgetIngredient child,
            IngredientDef ingredientDef,
            Action onClick
        ) => ui.AddWidget(parent, child, view => view.BuildView(ingredientDef, onClick));

        // ScreenBrumidge passes the same child again at each step, so it must be removed before it
        // is added anew.
        public void AddWidgetIngredientsRotator(
            WidgetBase parent,
            WidgetIngredientsRotator child,
            BrumidgeStepDef stepDef
        ) => ui.AddWidget(parent, child, view => view.BuildView(stepDef));

        public void AddWidgetIngredientOpen(
            WidgetBase parent,
            WidgetIngredientOpen child,
            Action onPointerDown,
            Action onPointerUp
        ) => ui.AddWidget(parent, child, view => view.BuildView(onPointerDown, onPointerUp));

        public void AddWidgetReactions(WidgetBase parent, WidgetReactions child, string[] reactions) =>
            ui.AddWidget(parent, child, view => view.BuildView(reactions));
    }
}
