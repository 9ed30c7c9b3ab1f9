namespace Engine.Physics;

/// <summary>Who steps the simulation.</summary>
public enum SimulationMode
{
    FixedStep,
    Script,
}

/// <summary>The simulation and its settings. A scene's settings go back to their defaults when the next scene loads.</summary>
public static class PhysicsWorld
{
    private static readonly int[] IgnoredLayers = new int[Layers.Count];

    public static SimulationMode Mode { get; set; }
    public static Vector3 Gravity { get; set; }

    /// <summary>Into how many steps each one is cut. Two keep things inside a container that a finger can jerk.</summary>
    public static int StepSplit
    {
        get;
        set
        {
            field = value;
            foreach (var actor in PhysicsScene.Actors.Where(actor => !actor.IsDisposed))
                actor.Configure();
        }
    } = 1;

    /// <summary>How often the solver runs in a step. Chains of joints need four.</summary>
    public static int SolverSubsteps { get; set; }

    /// <summary>Lets everything on two layers pass through each other, triggers included.</summary>
    public static void IgnoreLayers(int a, int b)
    {
        IgnoredLayers[a] |= 1 << b;
        IgnoredLayers[b] |= 1 << a;
    }

    /// <summary>Lets two colliders pass through each other, or stops that again.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        foreach (var (collider, other) in (ReadOnlySpan<(Collider, Collider)>)[(a, b), (b, a)])
            _ = ignore ? (collider.Ignored ??= []).Add(other) : collider.Ignored?.Remove(other);
        Contacts.DropForbidden(a);
    }

    /// <summary>Advances the simulation and raises the trigger and collision events of the step.</summary>
    public static void Simulate(float seconds) => Simulate(seconds, seconds);

    /// <summary>
    /// The backlog is all the time that is yet to be stepped. Moved colliders take that long to catch up with their
    /// transforms, so that their speed is even though frames and steps do not keep pace.
    /// </summary>
    internal static void Simulate(float seconds, float backlog)
    {
        PhysicsScene.Sync();
        PhysicsScene.Actors.RemoveAll(static actor => actor.IsDisposed);
        if (!PhysicsScene.Exists)
            return;
        var world = PhysicsScene.World;
        (world.Gravity, world.SubstepCount) = (Gravity, SolverSubsteps);
        foreach (var actor in PhysicsScene.Actors)
            actor.BeforeStep(backlog);
        for (var i = 0; i < StepSplit; i++)
            world.Step(seconds / StepSplit, false);
        foreach (var actor in PhysicsScene.Actors)
            actor.AfterStep();
        PhysicsScene.Show(1);
        Contacts.Report();
    }

    /// <summary>Shows bodies a share of the way through the last step, so that they move smoothly between steps.</summary>
    public static void Interpolate(float share)
    {
        PhysicsScene.Sync();
        PhysicsScene.Show(share);
    }

    /// <summary>Puts every moved collider in its new place now, where it would otherwise glide there in the next step.</summary>
    public static void SyncTransforms()
    {
        PhysicsScene.Sync();
        foreach (var actor in PhysicsScene.Actors.Where(actor => !actor.IsDisposed))
            actor.FinishMove();
    }

    internal static bool CanMeet(Collider a, Collider b) =>
        !Layers.IsInMask(b.Object.Layer, IgnoredLayers[a.Object.Layer]) && a.Ignored?.Contains(b) != true;

    internal static void ResetSettings()
    {
        Array.Clear(IgnoredLayers);
        (Gravity, StepSplit, SolverSubsteps) = (new Vector3(0, -9.81f, 0), 1, 1);
        // With nothing left in it, the library's world and the memory it has grown to can go.
        if (PhysicsScene.Actors.TrueForAll(actor => actor.IsDisposed) && Stage.Find<Collider>() == null)
        {
            PhysicsScene.Reset();
            Contacts.Reset();
        }
    }

    internal static void Reset()
    {
        ResetSettings();
        Mode = SimulationMode.FixedStep;
    }
}
