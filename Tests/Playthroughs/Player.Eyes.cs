namespace Playthroughs;

public sealed partial class Player
{
    /// <summary>Every text that is being shown.</summary>
    public List<string> Texts => [.. ShownLabels.Select(label => label.Text)];

    private static IEnumerable<Label> ShownLabels =>
        Stage
            .FindAll<Label>()
            .Where(label => label is { IsRunning: true, Alpha: > 0, Text: not "" } && IsShown(label.Transform));

    /// <summary>Whether a label shows just this text.</summary>
    public bool Sees(string text) => ShownLabels.Any(label => label.Text == text);

    /// <summary>Whether such a view, or any other component, is on an active object.</summary>
    public bool Sees<T>()
        where T : Component => Stage.Find<T>() != null;

    /// <summary>The one active view, or other component, of a class.</summary>
    public T The<T>()
        where T : Component => Assert.Single(Stage.FindAll<T>());

    /// <summary>Where a point of the world is on the screen.</summary>
    public Vector2 ScreenPoint(Vector3 world) => Camera.Main!.WorldToScreenPoint(world).XY();

    /// <summary>Where an object is on the screen: a rectangle's middle, or a world object's origin.</summary>
    public Vector2 ScreenPoint(Transform thing) =>
        thing is UiRect rect ? rect.WorldRect.Center : ScreenPoint(thing.Position);

    /// <summary>The point at shares of the screen's width and height, from its bottom left.</summary>
    public Vector2 ScreenShare(float x, float y) => PlayArea.Size * new Vector2(x, y);

    /// <summary>What a pointer can reach that shows this text or, failing that, has this object name; null if nothing.</summary>
    public UiRect? Reachable(string textOrName)
    {
        var labelled = ShownLabels.Where(label => label.Text == textOrName).Select(label => label.UiRect);
        var named = Stage
            .ActiveObjects()
            .Where(each => each.Name == textOrName)
            .Select(each => each.Transform)
            .OfType<UiRect>();
        return labelled.Concat(named).FirstOrDefault(rect => IsShown(rect) && IsUncovered(rect));
    }

    private static bool IsShown(Transform? node) =>
        node == null
        || (node.LocalScale.X != 0 && node.Object.Find<CanvasGroup>() is not { Alpha: <= 0 } && IsShown(node.Parent));

    private static bool IsUncovered(UiRect rect) =>
        (Canvas.TopHit(rect.WorldRect.Center)?.FindInParents<IPointerHandler>() as Component)?.Transform is { } handler
        && (rect.IsWithin(handler) || handler.IsWithin(rect));
}
