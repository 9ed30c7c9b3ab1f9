/*
 * Gives each view a typed way to be opened, so that callers needn't know how its BuildView is
 * passed to UiManager. Every method hands its arguments on to the view's BuildView and keeps no
 * state.
 */
namespace Games.Vantrix.Game.Ui;

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    /// <summary>
    /// These are called as if they were UiManager's own methods, as in
    /// UiManager.AddWidgetCurrency(this, widgetCurrency). The Create forms name a widget type and a
    /// container to make it in; the Add forms take a widget the parent already holds.
    /// </summary>
    extension(UiManager ui)
    {
        public ScreenVantrix CreateScreenVantrix() => ui.OpenScreen<ScreenVantrix>(view => view.BuildView());

        // BuildView is inherited here, as the dialog itself only overrides its click sound.
        public DialogPrivacyPolicy CreateDialogPrivacyPolicy(ShowDialogOptions options) =>
            ui.OpenDialog<DialogPrivacyPolicy>(options, view => view.BuildView());

        public DialogSoftTutorial CreateDialogSoftTutorial(ShowDialogOptions options) =>
            ui.OpenDialog<DialogSoftTutorial>(options, view => view.BuildView());

        public DialogWin CreateDialogWin(
            ShowDialogOptions options,
            Action onContinue,
            int reward,
            int stage,
            int virtualStage
        ) => ui.OpenDialog<DialogWin>(options, view => view.BuildView(onContinue, reward, stage, virtualStage));

        // The basket object is not made here: the widget moves the given one to its button's place
        // each frame, and leaves it alone once destroyed.
        public WidgetBasket CreateWidgetBasket(
            WidgetBase parent,
            Transform container,
            Action onItemClicked,
            SceneObject basket3d
        ) => ui.CreateWidget<WidgetBasket>(parent, container, view => view.BuildView(onItemClicked, basket3d));

        public void AddWidgetBasket(
            WidgetBase parent,
            WidgetBasket child,
            Action onItemClicked,
            SceneObject basket3d
        ) => ui.AddWidget(parent, child, view => view.BuildView(onItemClicked, basket3d));

        public void AddWidgetBasketsRotator(WidgetBase parent, WidgetBasketsRotator child) =>
            ui.AddWidget(parent, child, view => view.BuildView());

        public WidgetCurrency CreateWidgetCurrency(WidgetBase parent, Transform container) =>
            ui.CreateWidget<WidgetCurrency>(parent, container, view => view.BuildView());

        public void AddWidgetCurrency(WidgetBase parent, WidgetCurrency child) =>
            ui.AddWidget(parent, child, view => view.BuildView());

        public WidgetCurrency CreateWidgetCurrency(WidgetBase parent, Transform container, int reward) =>
            ui.CreateWidget<WidgetCurrency>(parent, container, view => view.BuildView(reward));

        // The reward picks the other BuildView overload; the win dialog uses this one, the main
        // screen the one without an amount.
        public void AddWidgetCurrency(WidgetBase parent, WidgetCurrency child, int reward) =>
            ui.AddWidget(parent, child, view => view.BuildView(reward));
    }
}
