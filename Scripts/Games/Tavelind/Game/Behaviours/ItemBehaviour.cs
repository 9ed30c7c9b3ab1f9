namespace Games.Tavelind.Game.Behaviours;

/// <summary>A piece of food. It falls as a body, rests in its jar as a fixed obstacle, and rides to the shelf as a mere look.</summary>
public sealed class ItemBehaviour : Component
{
    public RigidBody? Body { get; private set; }
    public Collider? Collider { get; private set; }

    /// <summary>Takes away the body and the collider both.</summary>
    public void RemoveAllPhysics()
    {
        RemoveDynamicPhysics();
        Collider?.Destroy();
        Collider = null;
    }

    /// <summary>Takes away the body only: the piece stays where it is, for the food that follows to land on.</summary>
    public void RemoveDynamicPhysics()
    {
        Body?.Destroy();
        Body = null;
    }

    protected override void OnWake()
    {
        (Body, Collider) = (Object.Find<RigidBody>(), Object.FindInChildren<Collider>());
        Body?.SolverIterations = 2;
    }
}
