/*
 * Builds one button per level definition in list order, each labelled with its index and debug
 * name; a click hands that index back through onClose.
 */
namespace Games.Quillow.Game.Ui;

/// <summary>A button for each level, which closes the dialog and says which was chosen.</summary>
public sealed class DialogQuillowLevelSelector(Transform containerButtons) : DialogBase
{
    public void BuildView(DefinitionsHolder defs, Action<int> onClose)
    {
        foreach (var (i, level) in defs.Levels.Levels.Index())
            UiManager.CreateWidgetButton(
                this,
                containerButtons,
                ButtonConfig
                    .Create()
                    .SetLabel(
                        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}: {1}", i, level.DebugName)
                    )
                    .SetActiveClick(() =>
                    {
                        // The view is closed before the callback runs, so whatever onClose opens
                        // or loads starts with this dialog already dismissed.
                        UiManager.CloseView(this);
                        onClose(i);
                    })
            );
    }
}
