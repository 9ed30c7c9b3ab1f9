/*
 * Puts the type names of the owner and the child, or a note that one is null, ahead of the
 * message, to show which views were involved.
 */
namespace Core.Runtime.Ui.Exceptions;

/// <summary>A view was initialized or terminated out of turn.</summary>
public sealed class UiViewInitializeException(
    WidgetBase? owner,
    WidgetBase? child,
    string message,
    Exception? innerException = null
) : Exception($"{Describe("owner", owner)}\n{Describe("child", child)}\n{message}\n", innerException)
{
    private static string Describe(string role, WidgetBase? view) =>
        view == null ? $"View {role} is NULL. " : $"View {role} type: {view.GetType().Name}. ";
}
