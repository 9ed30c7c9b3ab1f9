/*
 * Turns the state of the physics world after a step into enter and exit calls on components.
 * Report gathers the trigger overlaps and solid touches into two pair trackers, which compare them
 * with the step before and give exits ahead of entries. Send then passes each change to the
 * handlers on the collider's object and on its rigid body's. Report must run once per step,
 * because asking a tracker for its changes also ends its step.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Finds, after each step, which colliders overlap or touch, and reports the changes. The library has no triggers and
/// its own events miss sleeping and removed bodies, so the pairs are collected afresh and compared.
/// </summary>
internal static class Contacts
{
    private static readonly PairTracker Overlaps = new();
    private static readonly PairTracker Touches = new();
    private static readonly List<IDynamicTreeProxy> Nearby = [];

    public static void Report()
    {
        foreach (var trigger in PhysicsScene.Triggers)
        foreach (var shape in trigger.Shapes)
            CollectOverlaps(trigger, shape);
        foreach (var collider in PhysicsScene.Watched)
            CollectTouches(collider);

        // Both kinds of pair are gathered before any handler runs, so what a handler does cannot
        // alter the pairs of this step.
        foreach (var (collider, met, began) in Overlaps.Changes())
            Send<ITriggerHandler>(
                collider,
                met,
                began ? (h, c) => h.OnTriggerEnter(c.Other) : (h, c) => h.OnTriggerExit(c.Other)
            );
        foreach (var (collider, met, began) in Touches.Changes())
            Send<ICollisionHandler>(
                collider,
                met,
                began ? (h, c) => h.OnCollisionEnter(c) : (h, c) => h.OnCollisionExit(c)
            );
    }

    /// <summary>Ends the contacts a collider may no longer have: the library only filters pairs that are yet to touch.</summary>
    public static void DropForbidden(Collider collider)
    {
        if (collider.Actor is not { IsDisposed: false } actor)
            return;
        // Walks a copy, since removing an arbiter changes the body's contacts.
        foreach (var arbiter in actor.Body.Contacts.ToArray())
            if (CollidersOf(arbiter) is ({ } a, { } b) && !PhysicsWorld.CanMeet(a, b))
                PhysicsScene.World.Remove(arbiter);
        // A sleeping body could otherwise stay at rest on support it has just lost.
        actor.Body.SetActivationState(true);
    }

    /// <summary>
    /// Forgets the pairs without reporting exits for them.
    /// </summary>
    public static void Reset()
    {
        Overlaps.Clear();
        Touches.Clear();
        Nearby.Clear();
    }

    private static void CollectOverlaps(Collider trigger, RigidBodyShape volume)
    {
        Nearby.Clear();
        PhysicsScene.World.DynamicTree.Query(Nearby, volume.WorldBoundingBox);
        foreach (var proxy in Nearby)
        {
            // Colliders of one actor are parts of the same thing, so a trigger does not meet
            // itself or its siblings.
            if (PhysicsScene.ColliderOf(proxy) is not { } other || other.Actor == trigger.Actor)
                continue;
            var shape = (RigidBodyShape)proxy;
            var (a, b) = (volume.RigidBody!, shape.RigidBody!);
            // The tree compared only bounding boxes; the shapes themselves are tested here.
            if (
                !PhysicsWorld.CanMeet(trigger, other)
                || !NarrowPhase.Overlap(volume, shape, a.Orientation, b.Orientation, a.Position, b.Position)
            )
                continue;
            // Recorded from both sides, so that each hears of the other. A pair found again,
            // through a second shape or by two triggers finding each other, is ignored by the
            // tracker.
            Overlaps.Add(trigger, new Collision { Other = other });
            Overlaps.Add(other, new Collision { Other = trigger });
        }
    }

    private static void CollectTouches(Collider collider)
    {
        var actor = collider.Actor!;
        foreach (var arbiter in actor.Body.Contacts)
        {
            var (a, b) = CollidersOf(arbiter);
            // The actor's contacts include those of its other colliders, which are passed over
            // here.
            if ((a != collider && b != collider) || (a == collider ? b : a) is not { Actor: { } otherActor } other)
                continue;
            ref var contact = ref arbiter.Handle.Data.Contact0;
            var point = (Vector3)(arbiter.Body1.Position + contact.RelativePosition1);
            // Flipped when this actor is the first body, so that the normal points away from the
            // other collider.
            var normal = (Vector3)contact.Normal * (arbiter.Body1 == actor.Body ? -1 : 1);
            // Solving the contact changes the velocities, so the earlier ones are used: falling at
            // 5 onto something still gives 5 upwards.
            Touches.Add(
                collider,
                new Collision(other, point, normal, otherActor.VelocityBeforeStep - actor.VelocityBeforeStep)
            );
        }
    }

    private static (Collider?, Collider?) CollidersOf(Arbiter arbiter) =>
        (PhysicsScene.ColliderOf(arbiter.Handle.Data.Key.Key1), PhysicsScene.ColliderOf(arbiter.Handle.Data.Key.Key2));

    private static void Send<T>(Collider collider, Collision met, Action<T, Collision> call)
    {
        Send(collider.Object, met, call);
        // A collider on the body's own object is not told twice.
        if (collider.Body is { } body && body.Object != collider.Object)
            Send(body.Object, met, call);
    }

    private static void Send<T>(SceneObject listener, Collision met, Action<T, Collision> call)
    {
        // Goes by index because a handler may add or remove components, which would break a
        // foreach.
        for (var i = 0; i < listener.Components.Count; i++)
            if (listener.Components[i] is T handler and Component { IsDestroyed: false })
                EngineLog.Guard(static each => each.call(each.handler, each.met), (call, handler, met));
    }
}
