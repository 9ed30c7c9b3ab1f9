/*
 * Extends UiManager with one typed call for each way the game opens a view, creates a card or
 * attaches a widget, each passing a callback that runs the view's own BuildView with the caller's
 * data.
 */
namespace Games.Wispen.Game.Ui;

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenWispen CreateScreenWispen() => ui.OpenScreen<ScreenWispen>(view => view.BuildView());

        public DialogWispenPrivacyPolicy CreateDialogWispenPrivacyPolicy(ShowDialogOptions options) =>
            ui.OpenDialog<DialogWispenPrivacyPolicy>(options, view => view.BuildView());

        public DialogWispenWin CreateDialogWispenWin(
            ShowDialogOptions options,
            int rightAnswers,
            int total,
            Action onContinue
        ) => ui.OpenDialog<DialogWispenWin>(options, view => view.BuildView(rightAnswers, total, onContinue));

        // The card calls updateLeftRightButton with the left power and then the right, each from 0
        // to 1.
        public WidgetCard CreateWidgetCard(
            WidgetBase parent,
            Transform container,
            LevelOperationDef levelOperationDef,
            Action<float, float> updateLeftRightButton
        ) =>
            ui.CreateWidget<WidgetCard>(
                parent,
                container,
                view => view.BuildView(levelOperationDef, updateLeftRightButton)
            );

        // Takes a card that already exists, so it needs no container, unlike CreateWidgetCard.
        public void AddWidgetCard(
            WidgetBase parent,
            WidgetCard child,
            LevelOperationDef levelOperationDef,
            Action<float, float> updateLeftRightButton
        ) => ui.AddWidget(parent, child, view => view.BuildView(levelOperationDef, updateLeftRightButton));

        // The answers are built with the screen and attached again for each card; BuildView also
        // puts their light out.
        public void AddWidgetAnswer(WidgetBase parent, WidgetAnswer child, int answer) =>
            ui.AddWidget(parent, child, view => view.BuildView(answer));
    }
}
