namespace Games.Brumidge.Game.Logic.StableFluid;

/// <summary>
/// The stable-fluids method on the graphics device: the velocity is carried along itself, diffused, pushed and made free
/// of divergence, and then carries the drink's colours.
/// </summary>
public sealed class StableFluidLogic : BaseLogic
{
    public const int Resolution = 512;
    public const int Width = 2048;
    public const int Height = 2048;

    private const float CellArea = 1f / (Resolution * Resolution);
    private const int DoubleIterations = 20;
    private const int SoftwareDiffusionPasses = 2;

    [Inject]
    private readonly BrumidgeSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    // Where the processor draws, a pass costs the better part of a millisecond however small its grid, so there the
    // relaxations take several of their steps in each pass.
    private readonly int _stepsAPass = Platform.Host.Graphics.IsSoftware ? Kernels.StepsAPass : 1;

    private readonly RenderTexture _noMixRT = AllocateBuffer(4, Width, Height);
    private readonly RenderTexture _restoreRT = AllocateBuffer(4, Width, Height);
    private RenderTexture _colorRT1 = AllocateBuffer(4, Width, Height);
    private RenderTexture _colorRT2 = AllocateBuffer(4, Width, Height);

    public VFB Buffers { get; } = new(Grid(2), Grid(2), Grid(2), Grid(1), Grid(1));

    private Kernel[] Compute => _sceneProvider.ComputeShaderStableFluid;

    /// <summary>Records one step, and returns the colour buffer that it writes.</summary>
    /// <param name="forceOrigin">From -0.5 to 0.5 around the glass and up it.</param>
    /// <param name="gameMaxLevel">How full the glass is, from 0 to 1.</param>
    public RenderTexture CalculateFluid(
        CommandBuffer commands,
        Vector2 forceOrigin,
        Vector2 forceVector,
        Color color,
        float gameMaxLevel
    )
    {
        // Diffusion divides by the frame's length: with none, infinities would stay in the field for good.
        if (Clock.Delta <= 0)
            return _colorRT1;
        commands.SetFloat("Time", Clock.Now);
        commands.SetFloat("DeltaTime", Clock.Delta);
        Advect(commands);
        Diffuse(commands);
        Push(commands, forceOrigin, forceVector);
        Project(commands);
        MoveColors(commands, forceOrigin, color, gameMaxLevel);
        (_colorRT1, _colorRT2) = (_colorRT2, _colorRT1);
        return _colorRT1;
    }

    private static RenderTexture Grid(int componentCount) => AllocateBuffer(componentCount, Resolution, Resolution);

    private static RenderTexture AllocateBuffer(int componentCount, int width, int height) =>
        new(componentCount, width, height) { SoftwareSide = componentCount <= 2 ? 48 : 256 };

    private void Advect(CommandBuffer commands)
    {
        commands.SetTexture("U_in", Buffers.V1);
        commands.SetTexture("W_out", Buffers.V2);
        commands.Dispatch(Compute[Kernels.Advect]);
    }

    private void Diffuse(CommandBuffer commands)
    {
        var alpha = CellArea / (Clock.Delta * _defs.Game.StamFluidStableMix.Viscosity);
        commands.SetFloat("Alpha", alpha);
        commands.SetFloat("Beta", alpha + 4);
        commands.Copy(Buffers.V2, Buffers.V1);
        commands.SetTexture("B2_in", Buffers.V1);
        // Each step of the diffusion shrinks what is left to it by 4 / Beta, with the drink's thin liquid a few
        // hundredths: so where passes are dear, the first two passes, eight steps, leave nothing to be seen.
        var passes = _stepsAPass == 1 ? 2 * DoubleIterations : SoftwareDiffusionPasses;
        Relax(
            commands,
            Jacobi(Kernels.Jacobi2, Kernels.Jacobi2Steps),
            passes,
            "X2_in",
            "X2_out",
            Buffers.V2,
            Buffers.V3
        );
    }

    private void Push(CommandBuffer commands, Vector2 origin, Vector2 vector)
    {
        commands.SetVector("ForceOrigin", origin);
        commands.SetFloat("ForceExponent", _defs.Game.StamFluidStableMix.ForceExponent);
        commands.SetVector("ForceVector", vector);
        commands.SetTexture("W_in", Buffers.V2);
        commands.SetTexture("W_out", Buffers.V3);
        commands.Dispatch(Compute[Kernels.Force]);
    }

    private void Project(CommandBuffer commands)
    {
        commands.SetTexture("W_in", Buffers.V3);
        commands.SetTexture("DivW_out", Buffers.V2);
        commands.SetTexture("P_out", Buffers.P1);
        commands.Dispatch(Compute[Kernels.PSetup]);

        commands.SetFloat("Alpha", -CellArea);
        commands.SetFloat("Beta", 4);
        commands.SetTexture("B1_in", Buffers.V2);
        var passes = 2 * DoubleIterations / _stepsAPass;
        Relax(
            commands,
            Jacobi(Kernels.Jacobi1, Kernels.Jacobi1Steps),
            passes,
            "X1_in",
            "X1_out",
            Buffers.P1,
            Buffers.P2
        );

        commands.SetTexture("P_in", Buffers.P1);
        commands.SetTexture("U_out", Buffers.V1);
        commands.Dispatch(Compute[Kernels.PFinish]);
    }

    private Kernel Jacobi(int oneStep, int severalSteps) => Compute[_stepsAPass == 1 ? oneStep : severalSteps];

    /// <summary>Jacobi passes there and back between two buffers; an even number of them ends in the first.</summary>
    private void Relax(
        CommandBuffer commands,
        Kernel jacobi,
        int passes,
        string input,
        string output,
        RenderTexture field,
        RenderTexture spare
    )
    {
        for (var i = 0; i < passes; i++, (field, spare) = (spare, field))
        {
            commands.SetTexture(input, field);
            commands.SetTexture(output, spare);
            commands.Dispatch(jacobi);
        }
    }

    private void MoveColors(CommandBuffer commands, Vector2 forceOrigin, Color color, float fill)
    {
        commands.SetVector("_Color", color.ToVector4());
        commands.SetFloat("_AlphaClipThreshold", fill);
        commands.SetTexture("_CurrentTex", _colorRT1);
        commands.SetVector("_ForceOrigin", forceOrigin);
        commands.SetFloat("_ForceExponent", _defs.Game.StamFluidStableMix.ForceExponent);
        commands.SetTexture("_VelocityField", Buffers.V1);
        Blit(commands, null, _noMixRT, _sceneProvider.MaterialSimpleColor);
        Blit(commands, _noMixRT, _restoreRT, _sceneProvider.MaterialRestore);
        Blit(commands, _restoreRT, _colorRT2, _sceneProvider.ShaderStableFluid);
        Blit(commands, null, _colorRT2, _sceneProvider.MaterialSimpleColor);
    }

    private static void Blit(CommandBuffer commands, RenderTexture? source, RenderTexture target, Kernel kernel)
    {
        if (source != null)
            commands.SetTexture("_Source", source);
        commands.SetTexture("_Target", target);
        commands.Dispatch(kernel);
    }
}
