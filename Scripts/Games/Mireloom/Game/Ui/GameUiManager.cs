/*
 * Gives UiManager one typed method for each view of the game, so that callers pass exactly what
 * the view's BuildView needs and cannot forget to call it. The Create methods make a new view and
 * return it, widgets inside a given container and dialogs with the given options; the Add methods
 * take a child the caller already holds, tie it to a parent and build it. Nearly all of them pass
 * BuildView as a callback to the general UiManager method. Speech bubbles go through CreateSpeech
 * instead, because their template cannot be found from the class name.
 */
using Games.Mireloom.Definitions.Tutorial.Steps;

namespace Games.Mireloom.Game.Ui;

/// <summary>Opens the game's views; each template is named after its class unless it has several.</summary>
public static class GameUiManager
{
    /// <summary>
    /// The members of this block are called as if they were UiManager's own, as in
    /// UiManager.CreateDialogSettings(Options.Popup), and ui is the manager they are called on.
    /// </summary>
    extension(UiManager ui)
    {
        public ScreenMireloom CreateScreenMireloom() => ui.OpenScreen<ScreenMireloom>(view => view.BuildView());

        // Opened through OpenDialog although the class is a ScreenBase, with the tutorial's
        // options fixed here, so callers have no choice of options as they have for the dialogs
        // below.
        public ScreenTutorial CreateScreenTutorial() =>
            ui.OpenDialog<ScreenTutorial>(Options.Tutorial, view => view.BuildView());

        // The currencyId must be one of the defined currencies, because the widget looks up its
        // sprite by that id while it is being built.
        public WidgetCurrency CreateWidgetCurrency(WidgetBase parent, Transform container, string currencyId) =>
            ui.CreateWidget<WidgetCurrency>(parent, container, view => view.BuildView(currencyId));

        public void AddWidgetCurrency(WidgetBase parent, WidgetCurrency child, string currencyId) =>
            ui.AddWidget(parent, child, view => view.BuildView(currencyId));

        public void AddWidgetInterstitialAdvertisement(WidgetBase parent, WidgetInterstitialAdvertisement child) =>
            ui.AddWidget(parent, child, view => view.BuildView());

        public void AddWidgetLevelProgress(WidgetBase parent, WidgetLevelProgress child) =>
            ui.AddWidget(parent, child, view => view.BuildView());

        // The widget does not close anything itself: its button only calls onClose, so the parent
        // has to pass its own closing, as DialogUpgrade does with CloseSelf.
        public void AddWidgetPopupBody(WidgetBase parent, WidgetPopupBody child, string title, Action onClose) =>
            ui.AddWidget(parent, child, view => view.BuildView(title, onClose));

        public WidgetPopupBody CreateWidgetPopupBody(
            WidgetBase parent,
            Transform container,
            string title,
            Action onClose
        ) => ui.CreateWidget<WidgetPopupBody>(parent, container, view => view.BuildView(title, onClose));

        public void AddWidgetUpgradeButton(WidgetBase parent, WidgetUpgradeButton child) =>
            ui.AddWidget(parent, child, view => view.BuildView());

        public void AddWidgetUpgradeSlider(WidgetBase parent, WidgetUpgradeSlider child, float fillAmount) =>
            ui.AddWidget(parent, child, view => view.BuildView(fillAmount));

        // The row keeps working with the stream after it is built, and DialogUpgrade reads it back
        // from the row for the tutorial, so the stream should serve one row for as long as that
        // row lives.
        public WidgetUpgradeStream CreateWidgetUpgradeStream(
            WidgetBase parent,
            Transform container,
            IUpgradeStream stream
        ) => ui.CreateWidget<WidgetUpgradeStream>(parent, container, view => view.BuildView(stream));

        public void AddWidgetUpgradeStream(WidgetBase parent, WidgetUpgradeStream child, IUpgradeStream stream) =>
            ui.AddWidget(parent, child, view => view.BuildView(stream));

        /// <summary>The speech bubble has a template for each side.</summary>
        public WidgetSpeech CreateWidgetSpeechLeft(
            WidgetBase parent,
            Transform container,
            ShowSpeechTutorialStepDef.SpeechDef speechDef
        ) => ui.CreateSpeech(parent, container, "WidgetSpeechLeft", speechDef);

        public WidgetSpeech CreateWidgetSpeechRight(
            WidgetBase parent,
            Transform container,
            ShowSpeechTutorialStepDef.SpeechDef speechDef
        ) => ui.CreateSpeech(parent, container, "WidgetSpeechRight", speechDef);

        // Both sides share one class, so the template is named outright and must match an existing
        // one. Since CreateInnerView takes no build callback, BuildView is called here before the
        // view is returned; without that call the bubble would have neither portrait nor phrase,
        // and would not start at zero scale.
        private WidgetSpeech CreateSpeech(
            WidgetBase parent,
            Transform container,
            string template,
            ShowSpeechTutorialStepDef.SpeechDef speechDef
        )
        {
            var view = ui.CreateInnerView<WidgetSpeech>(parent, template, container);
            view.BuildView(speechDef);
            return view;
        }

        public void AddWidgetSpeech(
            WidgetBase parent,
            WidgetSpeech child,
            ShowSpeechTutorialStepDef.SpeechDef speechDef
        ) => ui.AddWidget(parent, child, view => view.BuildView(speechDef));

        // The enabled value only sets how the switch looks at first. Building raises no change
        // event, so the caller must already have the setting in that state.
        public void AddWidgetSettingToggle(WidgetBase parent, WidgetSettingToggle child, string name, bool enabled) =>
            ui.AddWidget(parent, child, view => view.BuildView(name, enabled));

        public WidgetSettingToggle CreateWidgetSettingToggle(
            WidgetBase parent,
            Transform container,
            string name,
            bool enabled
        ) => ui.CreateWidget<WidgetSettingToggle>(parent, container, view => view.BuildView(name, enabled));

        public DialogAssistantMoverFacility CreateDialogAssistantMoverFacility(
            ShowDialogOptions options,
            Action onStartAssist
        ) => ui.OpenDialog<DialogAssistantMoverFacility>(options, view => view.BuildView(onStartAssist));

        public DialogMireloomPrivacyPolicy CreateDialogMireloomPrivacyPolicy(ShowDialogOptions options) =>
            ui.OpenDialog<DialogMireloomPrivacyPolicy>(options, view => view.BuildView());

        public DialogHooverLevelUp CreateDialogHooverLevelUp(ShowDialogOptions options, int nextLevel) =>
            ui.OpenDialog<DialogHooverLevelUp>(options, view => view.BuildView(nextLevel));

        public DialogPrologueComplete CreateDialogPrologueComplete(ShowDialogOptions options) =>
            ui.OpenDialog<DialogPrologueComplete>(options, view => view.BuildView());

        public DialogZoneLockFacility CreateDialogZoneLockFacility(ShowDialogOptions options) =>
            ui.OpenDialog<DialogZoneLockFacility>(options, view => view.BuildView());

        // The onSelfClose action is registered with WhenClosed, so it also runs when the dialog
        // closes by itself after a change of hoover level. WidgetUpgradeButton relies on this to
        // forget the dialog.
        public DialogUpgrade CreateDialogUpgrade(ShowDialogOptions options, Action onSelfClose) =>
            ui.OpenDialog<DialogUpgrade>(options, view => view.BuildView(onSelfClose));

        // Open it only while a creative level is left, as WidgetUpgradeButton checks first;
        // otherwise UpdateView returns early and the button gets neither its label nor its click.
        public DialogUpgradeForCreative CreateDialogUpgradeForCreative(ShowDialogOptions options, Action onSelfClose) =>
            ui.OpenDialog<DialogUpgradeForCreative>(options, view => view.BuildView(onSelfClose));

        // The stepDef supplies the speeches, their sides and the label of the closing button, so
        // the whole conversation is fixed once the dialog opens.
        public DialogSpeech CreateDialogSpeech(ShowDialogOptions options, ShowSpeechTutorialStepDef stepDef) =>
            ui.OpenDialog<DialogSpeech>(options, view => view.BuildView(stepDef));

        public DialogSettings CreateDialogSettings(ShowDialogOptions options) =>
            ui.OpenDialog<DialogSettings>(options, view => view.BuildView());
    }
}
