namespace Art.Figures;

/// <summary>Gives a figure a capsule and a body on each part, and the ragdoll that lets them fall.</summary>
public static class FigureRagdoll
{
    /// <summary>
    /// The bodies follow the animation until <see cref="Ragdoll.Kill"/>; each part's share of the mass is its share of
    /// the figure's volume, so that the head does not fling a light trunk about.
    /// </summary>
    public static Ragdoll AddRagdoll(this Figure figure, float mass = 10)
    {
        var volume = figure.Parts.Sum(Volume);
        var bodies = new Dictionary<FigurePart, RigidBody>();
        var bones = new List<RagdollBone>();
        foreach (var part in figure.Parts)
        {
            var on = part.Joint.Object;
            on.Add(new CapsuleCollider(part.Radius, part.Height) { Center = part.Center });
            var body = bodies[part] = on.Add(new RigidBody { Mass = mass * Volume(part) / volume, AngularDrag = 2 });
            bones.Add(Bone(part, body, part.Parent == null ? null : bodies[part.Parent]));
        }
        return figure.Root.Object.Add(new Ragdoll(bones));

        RagdollBone Bone(FigurePart part, RigidBody body, RigidBody? parent)
        {
            var along = part.Center.Normalized();
            var name = part.Joint.Object.Name;
            // Knees bend forward by positive angles about x, elbows by negative ones: neither bends backward.
            if (name.EndsWith("Shin", StringComparison.Ordinal))
                return new RagdollBone(body, parent)
                {
                    Joint = RagdollJoint.Hinge,
                    Min = 0,
                    Max = 120,
                };
            if (name.EndsWith("Forearm", StringComparison.Ordinal))
                return new RagdollBone(body, parent)
                {
                    Joint = RagdollJoint.Hinge,
                    Min = -130,
                    Max = 0,
                };
            var (swing, twist) = name switch
            {
                nameof(Figure.Head) => (35f, 30f),
                nameof(Figure.Chest) => (25f, 15f),
                _ when name.EndsWith("Arm", StringComparison.Ordinal) => (80f, 30f),
                _ => (60f, 15f),
            };
            return new RagdollBone(body, parent)
            {
                Along = along,
                Swing = swing,
                Twist = twist,
            };
        }
    }

    private static float Volume(FigurePart part) => MathF.PI * part.Radius * part.Radius * part.Height;
}
