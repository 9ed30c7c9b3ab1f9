namespace Art.Figures;

/// <summary>The toy figure's motions. They play on the spot; a track added to one replaces that for the same joint.</summary>
public static class FigureClips
{
    /// <summary>The flag of <see cref="Animate"/>.</summary>
    public const string Running = "Running";

    /// <summary>The speeds at which an unscaled figure's feet seem to grip the ground.</summary>
    public const float WalkSpeed = 1.3f,
        RunSpeed = 4;

    /// <summary>Adds an animator with the states "Idle" and "Run", which the flag <see cref="Running"/> chooses between.</summary>
    public static Animator Animate(this Figure figure, bool carrying = false) =>
        figure.Root.Object.Add(
            new Animator()
                .State("Idle", carrying ? figure.Idle().Carrying(figure) : figure.Idle())
                .State("Run", carrying ? figure.Run().Carrying(figure) : figure.Run())
                .While(Running, to: "Run", from: "Idle")
        );

    public static Clip Idle(this Figure figure) =>
        new Clip(3.2f, loops: true)
            .Rotation(figure.Chest.Joint, t => new(2 * Clip.Wave(t, 2), 3 * Clip.Wave(t), 0))
            .Rotation(
                figure.Head.Joint,
                t => new(-3 - 2 * Clip.Wave(t + 0.1f, 2), 12 * Clip.Wave(t), 3 * Clip.Wave(t + 0.25f))
            )
            .Rotation(figure.LeftArm.Joint, t => new(0, 0, -12 - 3 * Clip.Wave(t, 2)))
            .Rotation(figure.RightArm.Joint, t => new(0, 0, 12 + 3 * Clip.Wave(t, 2)))
            .Rotation(figure.LeftForearm.Joint, _ => new(-18, 0, 0))
            .Rotation(figure.RightForearm.Joint, _ => new(-18, 0, 0));

    public static Clip Walk(this Figure figure) =>
        Stride(figure, 0.85f, swing: 28, knee: 40, elbow: 22, lean: 3, hop: 0.015f);

    public static Clip Run(this Figure figure) =>
        Stride(figure, 0.52f, swing: 50, knee: 90, elbow: 80, lean: 12, hop: -0.04f);

    /// <summary>Holds both arms out in front throughout a clip, as for a box or a handle.</summary>
    public static Clip Carrying(this Clip clip, Figure figure) =>
        clip.Rotation(figure.Chest.Joint, _ => new(4, 0, 0))
            .Rotation(figure.LeftArm.Joint, _ => new(-50, 12, 0))
            .Rotation(figure.RightArm.Joint, _ => new(-50, -12, 0))
            .Rotation(figure.LeftForearm.Joint, _ => new(-35, 0, 0))
            .Rotation(figure.RightForearm.Joint, _ => new(-35, 0, 0));

    // A walker is highest as the legs pass each other, a runner (negative hop) while they are apart.
    private static Clip Stride(
        Figure figure,
        float seconds,
        float swing,
        float knee,
        float elbow,
        float lean,
        float hop
    )
    {
        var clip = new Clip(seconds, loops: true)
            .Position(figure.Hips.Joint, t => new(0, Figure.HipHeight - 0.015f + hop * Clip.Wave(t + 0.125f, 2), 0))
            .Rotation(figure.Chest.Joint, t => new(lean, -0.2f * swing * Clip.Wave(t), 0))
            .Rotation(figure.Head.Joint, t => new(-lean, 0.15f * swing * Clip.Wave(t), 0));
        Side(figure.LeftThigh, figure.LeftShin, figure.LeftArm, figure.LeftForearm, 0, -12);
        Side(figure.RightThigh, figure.RightShin, figure.RightArm, figure.RightForearm, 0.5f, 12);
        return clip;

        void Side(FigurePart thigh, FigurePart shin, FigurePart arm, FigurePart forearm, float phase, float spread) =>
            clip.Rotation(thigh.Joint, t => new(-lean - swing * Clip.Wave(t + phase), 0, 0))
                .Rotation(shin.Joint, t => new(lean + knee * MathF.Max(0, Clip.Wave(t + phase + 0.32f)), 0, 0))
                .Rotation(arm.Joint, t => new(swing * Clip.Wave(t + phase), 0, spread))
                .Rotation(forearm.Joint, _ => new(-elbow, 0, 0));
    }
}
