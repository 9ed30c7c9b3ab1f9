/*
 * Listens to the history and mirrors it in the scene. An added view is parented to its layer's
 * root and reset; then, as after a removal, the blocker's place and the views' visibility are
 * worked out afresh from all the stacks, so nothing is remembered between events. Clicks on the
 * blocker travel the other way, to views as back presses. Views added before Initialize are not
 * placed later.
 */
using Core.Runtime.Helpers;
using Core.Runtime.Initializables;
using Core.Runtime.Ui.Interfaces;

namespace Core.Runtime.Ui.CanvasVisualizer;

/// <summary>
/// Puts the view history on screen: it places views on their layers, moves the blocker and hides views.
/// </summary>
public sealed class CanvasVisualizer(CanvasLayerCollection layers, LayersHistory layersHistory) : IInitializable
{
    private const ShowFlags ClosedByBlocker = ShowFlags.BlockBackground | ShowFlags.BackgroundCloseable;

    private InputBlocker Blocker => layers.InputBlocker.Get<InputBlocker>();

    public void Initialize()
    {
        layersHistory.OnAddHistory += HandleAddHistory;
        layersHistory.OnRemoveHistory += UndateBackgroundEffects;
        Blocker.OnClick += HandleInputBlockerClick;
    }

    public void Terminate()
    {
        layersHistory.OnAddHistory -= HandleAddHistory;
        layersHistory.OnRemoveHistory -= UndateBackgroundEffects;
        Blocker.OnClick -= HandleInputBlockerClick;
    }

    private void HandleAddHistory(HistoryElement element)
    {
        var view = element.View.Transform;
        view.SetParent(layers.GetRoot(element.ShowOptions.Layer), keepWorldPlacement: false);
        // A rectangle is placed by its authored anchors, which setting its position would undo.
        if (view is not UiRect)
            view.LocalPosition = Vector3.Zero;
        view.LocalScale = Vector3.One;
        view.LocalRotation = Quaternion.Identity;
        // Keeps the sibling order equal to the history, where the newest view is last. The blocker
        // is placed relative to the view, so this comes before the update.
        view.SetAsLastSibling();
        UndateBackgroundEffects();
    }

    private void UndateBackgroundEffects()
    {
        // With layers A [a1, a2] and B [b1] this gives b1, a2, a1.
        var topFirst = Stacks().SelectMany(stack => stack).Reverse().ToList();
        var blocking = topFirst.Find(element => element.ShowOptions.Flags.HasFlag(ShowFlags.BlockBackground));
        if (blocking != null)
            layers.InputBlocker.Transform.SetTransformAfterOrBefore(blocking.View.Transform, isBefore: true);
        layers.InputBlocker.SetActive(blocking != null);
        UpdateHidings(topFirst);
    }

    private static void UpdateHidings(List<HistoryElement> topFirst)
    {
        var visible = true;
        foreach (var element in topFirst)
        {
            if (!element.View.IsDestroyed)
                element.View.Object.SetActive(visible);
            // Applied after the view's own switch, so a view with HidePrevious stays visible
            // itself, while those below it, on lower layers too, go off.
            visible &= !element.ShowOptions.Flags.HasFlag(ShowFlags.HidePrevious);
        }
    }

    private void HandleInputBlockerClick()
    {
        // HasFlag needs both flags of the mask. LastOrDefault ends the walk of the stack before
        // the view is notified, so the view may close itself in response.
        foreach (var stack in Stacks().Reverse())
            stack
                .Where(element => element.ShowOptions.Flags.HasFlag(ClosedByBlocker))
                .Select(element => element.View)
                .OfType<IBackPressedProcessor>()
                .LastOrDefault()
                ?.NotifyBackPressed();
    }

    /// <summary>The stacks of the configured layers, in drawing order.</summary>
    private IEnumerable<LayerHistory> Stacks() =>
        layers.OrderSettings.Select(settings => layersHistory.GetLayerHistory(settings.Layer));
}
