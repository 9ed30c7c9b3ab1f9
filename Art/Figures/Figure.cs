/*
 * Assembles a tree of joints, with the hips under the root, the chest and thighs under the hips,
 * and the head and arms under the chest. Part makes each joint, hangs its mesh there and records a
 * capsule, given by middle, radius and height, that FigureRagdoll turns into a collider and a
 * mass. FigureClips turns the same joints to animate the figure. Meshes come from FigureMeshes, so
 * the offsets here must match the lengths used there.
 */
namespace Art.Figures;

/// <summary>
/// A jointed toy figure, about 1.8 tall, standing on its root and facing forward (+z). At rest every joint is unturned
/// and the limbs hang straight down.
/// </summary>
public sealed class Figure
{
    /// <summary>
    /// Puts the soles on the ground: 0.66 less 0.06 to the thigh joint, 0.27 of thigh and 0.33 from
    /// knee to sole is 0. FigureClips.Stride also measures its hop from here.
    /// </summary>
    public const float HipHeight = 0.66f;

    private readonly List<FigurePart> _parts = [];
    private readonly Material _material;

    /// <summary>Builds the figure under a root, which its animator will stand on and root motion will move.</summary>
    public Figure(Transform root, FigureLook? look = null, Material? material = null)
    {
        look ??= new FigureLook();
        (Root, _material) = (root, material ?? Materials.Matte);
        var (meshes, build) = (FigureMeshes.Of(look), look.Build);

        // Parents must be made before their children, both because Part needs the parent's joint
        // and because FigureRagdoll looks up the parent's body while it walks Parts in order.
        Hips = Part(nameof(Hips), null, new(0, HipHeight, 0), meshes.Hips, 0.02f, 0.17f * build, 0.34f * build);
        Chest = Part(nameof(Chest), Hips, new(0, 0.1f, 0), meshes.Chest, 0.2f, 0.2f * build, 0.42f * build);
        // A height of twice the radius leaves the capsule no straight section, so it is a ball.
        Head = Part(
            nameof(Head),
            Chest,
            new(0, 0.42f, 0),
            meshes.Head,
            FigureHead.Middle,
            FigureHead.Radius,
            2 * FigureHead.Radius
        );
        (LeftArm, LeftForearm, LeftThigh, LeftShin) = Limbs("Left", -1);
        (RightArm, RightForearm, RightThigh, RightShin) = Limbs("Right", 1);
        // The hands are bare transforms at the wrists' ends, not parts, so they get no capsule or
        // body and simply follow the forearms.
        LeftHand = LeftForearm.Joint.Child(nameof(LeftHand), new(0, -FigureMeshes.Forearm, 0));
        RightHand = RightForearm.Joint.Child(nameof(RightHand), new(0, -FigureMeshes.Forearm, 0));

        (FigurePart, FigurePart, FigurePart, FigurePart) Limbs(string side, int way)
        {
            // The name endings matter: FigureRagdoll picks joint limits by "Arm", "Forearm" and
            // "Shin", case included. The shoulder moves out with the build, from 0.28 at 1 to
            // 0.372 at 1.4, while the limb keeps its thickness.
            var arm = Part(
                side + "Arm",
                Chest,
                new(way * (0.23f * build + 0.05f), 0.32f, 0),
                meshes.Arm,
                -0.1f,
                0.085f,
                0.3f
            );
            var thigh = Part(
                side + "Thigh",
                Hips,
                new(way * 0.115f * build, -0.06f, 0),
                meshes.Thigh,
                -0.13f,
                0.1f,
                0.34f
            );
            return (
                arm,
                Part(side + "Forearm", arm, new(0, -FigureMeshes.UpperArm, 0), meshes.LowerArm, -0.14f, 0.085f, 0.32f),
                thigh,
                Part(side + "Shin", thigh, new(0, -FigureMeshes.ThighLength, 0), meshes.Shin, -0.16f, 0.1f, 0.34f)
            );
        }
    }

    public Transform Root { get; }

    /// <summary>All eleven parts, each after its parent.</summary>
    public IReadOnlyList<FigurePart> Parts => _parts;
    public FigurePart Hips { get; }
    public FigurePart Chest { get; }
    public FigurePart Head { get; }
    public FigurePart LeftArm { get; }
    public FigurePart LeftForearm { get; }
    public FigurePart LeftThigh { get; }
    public FigurePart LeftShin { get; }
    public FigurePart RightArm { get; }
    public FigurePart RightForearm { get; }
    public FigurePart RightThigh { get; }
    public FigurePart RightShin { get; }

    /// <summary>Where held things go.</summary>
    public Transform LeftHand { get; }
    public Transform RightHand { get; }

    private FigurePart Part(
        string name,
        FigurePart? parent,
        Vector3 at,
        Mesh mesh,
        float middle,
        float radius,
        float height
    )
    {
        var renderer = (parent?.Joint ?? Root).Model(name, mesh, _material, at);
        // The middle should not be 0, since FigureRagdoll normalises this centre to find which way
        // the bone points; limbs have it negative because they hang down.
        _parts.Add(new FigurePart(renderer.Transform, parent, renderer, new Vector3(0, middle, 0), radius, height));
        return _parts[^1];
    }
}
