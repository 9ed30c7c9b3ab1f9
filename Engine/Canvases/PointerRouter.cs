/*
 * Finds which object a finger position belongs to and calls the handlers on it. Press records the
 * owner and start position under the finger's number, and Move and Lift then serve that owner even
 * when the finger has left it. Move can hand the press to a surrounding scroll view. The hovered
 * object is a single one shared by all fingers, and Reset forgets it and the presses without
 * calling handlers.
 */
namespace Engine.Canvases;

/// <summary>Takes presses and moves to the pointer handlers they belong to.</summary>
internal static class PointerRouter
{
    // Authored units a press may wander before the scroll view around it takes over.
    private const float DragThreshold = 24;

    private static readonly Dictionary<int, (SceneObject Owner, Vector2 Start)> Presses = [];
    private static SceneObject? _hovered;

    public static void Press(int finger, Vector2 position)
    {
        var pointer = new PointerEvent(finger, position, position);
        var owner = Hover(pointer);
        // Focus is dropped before OnPointerDown is sent, so a text field that is pressed can take
        // it there. A press on nothing drops it too.
        if (Keyboard.Focus?.Object != owner)
            Keyboard.Focus = null;
        if (owner == null)
            return;
        Presses[finger] = (owner, position);
        Send(owner, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    public static void Move(int finger, Vector2 position)
    {
        Hover(new PointerEvent(finger, position, position));
        if (!Presses.TryGetValue(finger, out var press))
            return;
        var pointer = new PointerEvent(finger, position, press.Start);
        // Positions are in pixels, so the threshold is scaled: at a scale of 0.5, a press may
        // wander 12 pixels.
        var isDrag = Vector2.Distance(position, press.Start) > DragThreshold * PlayArea.Scale;
        if (isDrag && press.Owner.FindInParents<ScrollView>() is { } scroll && scroll.Object != press.Owner)
        {
            Send(press.Owner, pointer, static (handler, e) => handler.OnPointerUp(e));
            // The former owner has had its OnPointerUp and will get no click from this press. The
            // start position is kept, so the scroll view grips the content where the finger first
            // landed.
            Presses[finger] = press = (scroll.Object, press.Start);
            Send(press.Owner, pointer, static (handler, e) => handler.OnPointerDown(e));
        }
        Send(press.Owner, pointer, static (handler, e) => handler.OnPointerMove(e));
    }

    public static void Lift(int finger, Vector2 position)
    {
        if (!Presses.Remove(finger, out var press))
            return;
        var pointer = new PointerEvent(finger, position, press.Start);
        // This is settled before OnPointerUp is sent, so nothing that handler changes in the scene
        // can decide whether a click follows.
        var endedOnOwner = OwnerAt(position) == press.Owner;
        Send(press.Owner, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (endedOnOwner)
            Send(press.Owner, pointer, static (handler, e) => handler.OnPointerClick(e));
    }

    public static void Reset()
    {
        Presses.Clear();
        _hovered = null;
    }

    private static SceneObject? Hover(PointerEvent pointer)
    {
        var (before, now) = (_hovered, OwnerAt(pointer.Position));
        // The new state is stored before any handler runs, and exit is sent before enter.
        _hovered = now;
        if (before != null && before != now)
            Send(before, pointer, static (handler, e) => handler.OnPointerExit(e));
        if (now != null && before != now)
            Send(now, pointer, static (handler, e) => handler.OnPointerEnter(e));
        return now;
    }

    private static SceneObject? OwnerAt(Vector2 position)
    {
        SceneObject? owner = null;
        // The walk goes on to the root after an owner is found, because a doomed or
        // non-interactable object further up still cancels the hit. The ??= keeps the nearest
        // handler.
        for (var node = Canvas.TopHit(position); node != null; node = node.Transform.Parent?.Object)
        {
            // A closed view stands until the frame ends; a second quick click must not reach it.
            if (node.IsDoomed || node.Find<CanvasGroup>() is { IsInteractable: false })
                return null;
            if (node.Find<IPointerHandler>() != null)
                owner ??= node;
        }
        return owner;
    }

    private static void Send(SceneObject owner, PointerEvent pointer, Action<IPointerHandler, PointerEvent> call)
    {
        // Each component is tested just before its call, so one that an earlier handler disabled
        // or destroyed is passed over.
        for (var i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is IPointerHandler handler and Component { IsDestroyed: false, Enabled: true })
                call(handler, pointer);
    }
}
