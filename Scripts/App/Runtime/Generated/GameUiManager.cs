/*
 * Pairs each view class with its template name and its BuildView arguments, so callers need
 * neither. Each method works in two steps: UiManager first creates the view or takes in an
 * existing one, and BuildView then fills it with the caller's data. The Create methods return the
 * view for later use, while the Add methods return nothing, since the caller holds the child
 * already. Keep the two steps in this order in new methods.
 */
using App.Runtime.Ui;

namespace App.Runtime.Generated;

/// <summary>
/// Opens and builds the shell's views: "Create" and a template's name makes one from that template, and "Add" and a
/// class name adopts one that stands in its parent's template.
/// </summary>
public static class GameUiManager
{
    /// <summary>
    /// LoadManager keeps the returned screen to report progress on it and to close it once the load
    /// is done.
    /// </summary>
    public static ScreenSystemLoading CreateScreenSystemLoading(this UiManager uiManager)
    {
        var view = uiManager.CreateDialog<ScreenSystemLoading>(ResourceMapSystem.ScreenSystemLoading, Options.Screen);
        view.BuildView();
        return view;
    }

    /// <summary>
    /// The screen got its field, buttons and game list through its constructor in
    /// SystemScreens.Picker; the start callback reaches it only here.
    /// </summary>
    public static ScreenSystemLogin CreateScreenSystemLogin(
        this UiManager uiManager,
        Action<string, StartSettings> onStart
    )
    {
        var view = uiManager.CreateDialog<ScreenSystemLogin>(ResourceMapSystem.ScreenSystemLogin, Options.Screen);
        view.BuildView(onStart);
        return view;
    }

    /// <summary>
    /// UnknownExceptionProcessor calls this inside a try block, so an exception thrown while the
    /// dialog is created or built ends the application through FatalFailure.
    /// </summary>
    public static DialogSystemError CreateDialogSystemError(
        this UiManager uiManager,
        ShowDialogOptions options,
        string title,
        string message,
        string buttonText,
        Action callback
    )
    {
        var view = uiManager.CreateDialog<DialogSystemError>(ResourceMapSystem.DialogSystemError, options);
        view.BuildView(title, message, buttonText, callback);
        return view;
    }

    /// <summary>
    /// Unlike the two screens, which are fixed to Options.Screen, the dialogs leave the display
    /// options to the caller.
    /// </summary>
    public static DialogSystemThrobber CreateDialogSystemThrobber(this UiManager uiManager, ShowDialogOptions options)
    {
        var view = uiManager.CreateDialog<DialogSystemThrobber>(ResourceMapSystem.DialogSystemThrobber, options);
        view.BuildView();
        return view;
    }

    /// <summary>
    /// For a button that was authored as part of the parent's own template; no template is looked
    /// up here.
    /// </summary>
    public static void AddWidgetButton(
        this UiManager uiManager,
        WidgetBase parent,
        WidgetButton child,
        ButtonConfig config
    )
    {
        uiManager.AddInnerView(parent, child);
        child.BuildView(config);
    }

    /// <summary>
    /// The parent is the view that the button is created for, and the container is the Transform
    /// handed over as its place, so the two may be different objects.
    /// </summary>
    public static WidgetButton CreateWidgetButton(
        this UiManager uiManager,
        WidgetBase parent,
        Transform container,
        ButtonConfig config
    )
    {
        var view = uiManager.CreateInnerView<WidgetButton>(parent, ResourceMapSystem.WidgetButton, container);
        view.BuildView(config);
        return view;
    }

    /// <summary>
    /// Gives the same WidgetButton class and takes the same ButtonConfig as CreateWidgetButton;
    /// only the template name differs. A caller can swap one for the other without changing the
    /// code that uses the button.
    /// </summary>
    public static WidgetButton CreateWidgetButtonGreen_599x226(
        this UiManager uiManager,
        WidgetBase parent,
        Transform container,
        ButtonConfig config
    )
    {
        var view = uiManager.CreateInnerView<WidgetButton>(
            parent,
            ResourceMapSystem.WidgetButtonGreen_599x226,
            container
        );
        view.BuildView(config);
        return view;
    }

    /// <summary>
    /// Another template for the same class. A further button look needs a constant in
    /// ResourceMapSystem and a method like this one.
    /// </summary>
    public static WidgetButton CreateWidgetButtonViolet_924x406(
        this UiManager uiManager,
        WidgetBase parent,
        Transform container,
        ButtonConfig config
    )
    {
        var view = uiManager.CreateInnerView<WidgetButton>(
            parent,
            ResourceMapSystem.WidgetButtonViolet_924x406,
            container
        );
        view.BuildView(config);
        return view;
    }

    /// <summary>
    /// The toggle has no template name in ResourceMapSystem, so it can only be adopted. It takes
    /// two callbacks because the box and the link-like text beside it are clicked separately.
    /// </summary>
    public static void AddWidgetToggle(
        this UiManager uiManager,
        WidgetBase parent,
        WidgetToggle child,
        string text,
        Action<bool> onToggle,
        Action onTextClick
    )
    {
        uiManager.AddInnerView(parent, child);
        child.BuildView(text, onToggle, onTextClick);
    }

    /// <summary>
    /// Only the value is given here. The range belongs to the slider itself, and
    /// WidgetLooks.WidgetSlider sets it, from 0 to 1 by default.
    /// </summary>
    public static void AddWidgetSlider(this UiManager uiManager, WidgetBase parent, WidgetSlider child, float value)
    {
        uiManager.AddInnerView(parent, child);
        child.BuildView(value);
    }

    public static void AddWidgetThrobber(this UiManager uiManager, WidgetBase parent, WidgetThrobber child)
    {
        uiManager.AddInnerView(parent, child);
        child.BuildView();
    }

    /// <summary>
    /// For a throbber that the parent's template lacks; AddWidgetThrobber serves one that is
    /// already there, as on the loading screen.
    /// </summary>
    public static WidgetThrobber CreateWidgetThrobber(this UiManager uiManager, WidgetBase parent, Transform container)
    {
        var view = uiManager.CreateInnerView<WidgetThrobber>(parent, ResourceMapSystem.WidgetThrobber, container);
        view.BuildView();
        return view;
    }

    public static void AddWidgetTutorialHand(this UiManager uiManager, WidgetBase parent, WidgetTutorialHand child)
    {
        uiManager.AddInnerView(parent, child);
        child.BuildView();
    }

    public static WidgetTutorialHand CreateWidgetTutorialHand(
        this UiManager uiManager,
        WidgetBase parent,
        Transform container
    )
    {
        var view = uiManager.CreateInnerView<WidgetTutorialHand>(
            parent,
            ResourceMapSystem.WidgetTutorialHand,
            container
        );
        view.BuildView();
        return view;
    }

    /// <summary>
    /// BuildView takes no arguments, so an outside image that should fade with the hand has to be
    /// given earlier, when TutorialLooks authors it.
    /// </summary>
    public static void AddWidgetTutorialInfinity(
        this UiManager uiManager,
        WidgetBase parent,
        WidgetTutorialInfinity child
    )
    {
        uiManager.AddInnerView(parent, child);
        child.BuildView();
    }

    public static WidgetTutorialInfinity CreateWidgetTutorialInfinity(
        this UiManager uiManager,
        WidgetBase parent,
        Transform container
    )
    {
        var view = uiManager.CreateInnerView<WidgetTutorialInfinity>(
            parent,
            ResourceMapSystem.WidgetTutorialInfinity,
            container
        );
        view.BuildView();
        return view;
    }

    public static void AddWidgetJoystick(this UiManager uiManager, WidgetBase parent, WidgetJoystick child)
    {
        uiManager.AddInnerView(parent, child);
        child.BuildView();
    }

    public static WidgetJoystick CreateWidgetJoystick(this UiManager uiManager, WidgetBase parent, Transform container)
    {
        var view = uiManager.CreateInnerView<WidgetJoystick>(parent, ResourceMapSystem.WidgetJoystick, container);
        view.BuildView();
        return view;
    }

    /// <summary>
    /// The zone is built with the joystick input that the caller supplies, whereas the joystick
    /// widget above is built without one.
    /// </summary>
    public static void AddWidgetJoystickZone(
        this UiManager uiManager,
        WidgetBase parent,
        WidgetJoystickZone child,
        IJoystickInput joystickInput
    )
    {
        uiManager.AddInnerView(parent, child);
        child.BuildView(joystickInput);
    }

    public static void AddWidgetSmiles(this UiManager uiManager, WidgetBase parent, WidgetSmiles child)
    {
        uiManager.AddInnerView(parent, child);
        child.BuildView();
    }
}
