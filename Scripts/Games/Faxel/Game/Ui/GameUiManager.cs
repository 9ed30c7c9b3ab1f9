/*
 * Gives the game's views typed ways to open, so that callers pass the data a view needs and cannot
 * forget its BuildView. Screens and dialogs open through the manager. For widgets, the Create
 * methods make a new one from its template inside a container, while the Add methods attach a
 * child that already exists in the parent's template. Both take the parent view, which can later
 * remove the widget as one of its inner views.
 */
namespace Games.Faxel.Game.Ui;

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    /// <summary>
    /// Members of this block are called as if they belonged to UiManager, as in
    /// UiManager.CreateScreenFaxel().
    /// </summary>
    extension(UiManager ui)
    {
        public ScreenFaxel CreateScreenFaxel() => ui.OpenScreen<ScreenFaxel>(view => view.BuildView());

        public DialogFaxelPrivacyPolicy CreateDialogFaxelPrivacyPolicy(ShowDialogOptions options) =>
            ui.OpenDialog<DialogFaxelPrivacyPolicy>(options, view => view.BuildView());

        public DialogFaxelSoftTutorial CreateDialogFaxelSoftTutorial(ShowDialogOptions options) =>
            ui.OpenDialog<DialogFaxelSoftTutorial>(options, view => view.BuildView());

        // The callback does more than react to Continue: ScreenFaxel uses it to change the level
        // and also to close this dialog.
        public DialogFaxelWin CreateDialogFaxelWin(ShowDialogOptions options, Action onContinue) =>
            ui.OpenDialog<DialogFaxelWin>(options, view => view.BuildView(onContinue));

        // The pair id decides a match: ScreenFaxel compares the ids of the left and right cards.
        // The flag says which column the card belongs to.
        public WidgetCandidate CreateWidgetCandidate(
            WidgetBase parent,
            Transform container,
            string pairId,
            bool left
        ) => ui.CreateWidget<WidgetCandidate>(parent, container, view => view.BuildView(pairId, left));

        public void AddWidgetCandidate(WidgetBase parent, WidgetCandidate child, string pairId, bool left) =>
            ui.AddWidget(parent, child, view => view.BuildView(pairId, left));

        // Both columns get the same list of pairs and differ in the flag. The child belongs to the
        // screen's template, so ScreenFaxel removes it as an inner view and adds the same object
        // again for the next level.
        public void AddWidgetCandidates(
            WidgetBase parent,
            WidgetCandidates child,
            IReadOnlyList<string> pairs,
            bool left
        ) => ui.AddWidget(parent, child, view => view.BuildView(pairs, left));

        public void AddWidgetLevelIq(WidgetBase parent, WidgetLevelIq child) =>
            ui.AddWidget(parent, child, view => view.BuildView());

        // Added anew for each level, after ScreenFaxel has removed it with the columns.
        public void AddWidgetProgressTracker(WidgetBase parent, WidgetProgressTracker child) =>
            ui.AddWidget(parent, child, view => view.BuildView());

        // Start and finish are the positions of the left and right card. The caller keeps the
        // returned line, since ScreenFaxel clears it at the end of the level.
        public WidgetLine CreateWidgetLineCorrect(
            WidgetBase parent,
            Transform container,
            Vector2 start,
            Vector2 finish
        ) => ui.CreateLine(parent, container, ResourceMap.WidgetLineCorrect, start, finish);

        // Differs from the right line in its template alone. ScreenFaxel fades this one out and
        // then removes it.
        public WidgetLine CreateWidgetLineIncorrect(
            WidgetBase parent,
            Transform container,
            Vector2 start,
            Vector2 finish
        ) => ui.CreateLine(parent, container, ResourceMap.WidgetLineIncorrect, start, finish);

        public void AddWidgetLine(WidgetBase parent, WidgetLine child, Vector2 start, Vector2 finish) =>
            ui.AddWidget(parent, child, view => view.BuildView(start, finish));

        // A completed badge shows a tick and takes no number, so there is nothing to build and the
        // callback is empty.
        public WidgetProgressTrackerItemCompleted CreateWidgetProgressTrackerItemCompleted(
            WidgetBase parent,
            Transform container
        ) => ui.CreateWidget<WidgetProgressTrackerItemCompleted>(parent, container, _ => { });

        public WidgetProgressTrackerItemInProgress CreateWidgetProgressTrackerItemInProgress(
            WidgetBase parent,
            Transform container,
            int itemNumber
        ) =>
            ui.CreateWidget<WidgetProgressTrackerItemInProgress>(parent, container, view => view.BuildView(itemNumber));

        public WidgetProgressTrackerItemNotStarted CreateWidgetProgressTrackerItemNotStarted(
            WidgetBase parent,
            Transform container,
            int itemNumber
        ) =>
            ui.CreateWidget<WidgetProgressTrackerItemNotStarted>(parent, container, view => view.BuildView(itemNumber));

        public void AddWidgetProgressTrackerItemCompleted(
            WidgetBase parent,
            WidgetProgressTrackerItemCompleted child
        ) => ui.AddWidget(parent, child, _ => { });

        public void AddWidgetProgressTrackerItemInProgress(
            WidgetBase parent,
            WidgetProgressTrackerItemInProgress child,
            int itemNumber
        ) => ui.AddWidget(parent, child, view => view.BuildView(itemNumber));

        public void AddWidgetProgressTrackerItemNotStarted(
            WidgetBase parent,
            WidgetProgressTrackerItemNotStarted child,
            int itemNumber
        ) => ui.AddWidget(parent, child, view => view.BuildView(itemNumber));

        // The two line templates share one component type, so the template is chosen by name here
        // instead of by type as in CreateWidget. This path takes no build callback, so BuildView
        // has to be called by hand before the line is returned.
        private WidgetLine CreateLine(
            WidgetBase parent,
            Transform container,
            string template,
            Vector2 start,
            Vector2 finish
        )
        {
            var line = ui.CreateInnerView<WidgetLine>(parent, template, container);
            line.BuildView(start, finish);
            return line;
        }
    }
}
