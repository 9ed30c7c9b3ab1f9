namespace GameFrame.Ui;

/// <summary>The forms that a game's <c>GameUiManager</c> is written in. A view's template is named after its class.</summary>
public static class ViewFactory
{
    public static T OpenScreen<T>(this UiManager ui, Action<T>? build = null)
        where T : ScreenBase => Built(ui.CreateDialog<T>(typeof(T).Name, Options.Screen), build);

    public static T OpenDialog<T>(this UiManager ui, ShowDialogOptions options, Action<T> build)
        where T : WidgetBase => Built(ui.CreateDialog<T>(typeof(T).Name, options), build);

    /// <summary>Makes a widget from its template, inside a container of its parent.</summary>
    public static T CreateWidget<T>(this UiManager ui, WidgetBase parent, Transform container, Action<T> build)
        where T : WidgetBase => Built(ui.CreateInnerView<T>(parent, typeof(T).Name, container), build);

    /// <summary>Takes on a widget that stands in its parent's template already.</summary>
    public static T AddWidget<T>(this UiManager ui, WidgetBase parent, T child, Action<T> build)
        where T : WidgetBase
    {
        ui.AddInnerView(parent, child);
        return Built(child, build);
    }

    private static T Built<T>(T view, Action<T>? build)
    {
        build?.Invoke(view);
        return view;
    }
}
