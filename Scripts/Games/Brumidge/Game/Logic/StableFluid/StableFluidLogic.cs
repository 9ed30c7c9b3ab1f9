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

    [Inject]
    private readonly BrumidgeSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    // Where the processor draws, a pass costs the better part of a millisecond however small its grid, so there the
    // relaxations take several of their steps in each pass, and passes that follow one another are joined.
    private readonly bool _passesAreDear = Platform.Host.Graphics.IsSoftware;

    private RenderTexture _noMixRT = AllocateBuffer(4, Width, Height);
    private RenderTexture _restoreRT = AllocateBuffer(4, Width, Height);
    private RenderTexture _colorRT1 = AllocateBuffer(4, Width, Height);
    private RenderTexture _colorRT2 = AllocateBuffer(4, Width, Height);

    public VFB Buffers { get; } = new(Grid(2), Grid(2), Grid(2), Grid(1), Grid(1));

    /// <summary>The Jacobi steps that the pressure takes from zeros in each frame.</summary>
    public int PressureSteps => _passesAreDear ? 6 * Kernels.StepsAPass : 2 * DoubleIterations;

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
        SetForce(commands, forceOrigin, forceVector);
        if (!_passesAreDear)
        {
            Diffuse(commands);
            Push(commands);
        }
        else
            DiffuseAndPush(commands);
        Project(commands);
        SetColors(commands, forceOrigin, color, gameMaxLevel);
        if (!_passesAreDear)
            MoveColors(commands);
        else
            MoveColorsInOnePass(commands);
        (_colorRT1, _colorRT2) = (_colorRT2, _colorRT1);
        return _colorRT1;
    }

    private static RenderTexture Grid(int componentCount) => AllocateBuffer(componentCount, Resolution, Resolution);

    private static RenderTexture AllocateBuffer(int componentCount, int width, int height) =>
        new(componentCount, width, height) { SoftwareSide = componentCount <= 2 ? 32 : 256 };

    private void Advect(CommandBuffer commands)
    {
        commands.SetTexture("U_in", Buffers.V1);
        commands.SetTexture("W_out", Buffers.V2);
        commands.Dispatch(Compute[Kernels.Advect]);
    }

    private void SetDiffusion(CommandBuffer commands)
    {
        var alpha = CellArea / (Clock.Delta * _defs.Game.StamFluidStableMix.Viscosity);
        commands.SetFloat("Alpha", alpha);
        commands.SetFloat("Beta", alpha + 4);
    }

    private void Diffuse(CommandBuffer commands)
    {
        SetDiffusion(commands);
        commands.Copy(Buffers.V2, Buffers.V1);
        commands.SetTexture("B2_in", Buffers.V1);
        Relax(commands, Compute[Kernels.Jacobi2], 2 * DoubleIterations, "X2_in", "X2_out", Buffers.V2, Buffers.V3);
    }

    /// <summary>
    /// Each step of the diffusion shrinks what is left to it by 4 / Beta, with the drink's thin liquid a few
    /// hundredths: so where passes are dear, one pass of several steps leaves nothing to be seen, and it pushes too.
    /// Its source is the advected field itself, which it does not write, so no copy is made.
    /// </summary>
    private void DiffuseAndPush(CommandBuffer commands)
    {
        SetDiffusion(commands);
        commands.SetTexture("B2_in", Buffers.V2);
        commands.SetTexture("X2_in", Buffers.V2);
        commands.SetTexture("X2_out", Buffers.V3);
        commands.Dispatch(Compute[Kernels.Jacobi2StepsThenForce]);
    }

    private void SetForce(CommandBuffer commands, Vector2 origin, Vector2 vector)
    {
        commands.SetVector("ForceOrigin", origin);
        commands.SetFloat("ForceExponent", _defs.Game.StamFluidStableMix.ForceExponent);
        commands.SetVector("ForceVector", vector);
    }

    private void Push(CommandBuffer commands)
    {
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
        if (!_passesAreDear)
            Relax(commands, Compute[Kernels.Jacobi1], PressureSteps, "X1_in", "X1_out", Buffers.P1, Buffers.P2);
        else
            RelaxFromZero(commands);

        commands.SetTexture("P_in", Buffers.P1);
        commands.SetTexture("U_out", Buffers.V1);
        commands.Dispatch(Compute[Kernels.PFinish]);
    }

    /// <summary>
    /// The pressure starts from zeros: so four steps from the result of the first four, x(4), give it spread by four
    /// steps plus x(4) again, which is x(8); and eight steps from any x(m) give it spread by eight steps plus x(8).
    /// x(8) is kept in the divergence's buffer, which is no longer needed by then: 4 + 4 + 2 × 8 = 24 steps in four
    /// passes, ending in the first pressure buffer. Each pass runs on one core, the grid being too small to be shared
    /// out; and on the coarse grid fewer steps reach as far across the glass.
    /// </summary>
    private void RelaxFromZero(CommandBuffer commands)
    {
        commands.SetTexture("X1_out", Buffers.P1);
        commands.Dispatch(Compute[Kernels.Jacobi1StepsFromZero]);
        RelaxFurther(commands, Kernels.RelaxFurther, Buffers.P1, Buffers.P1, Buffers.V2);
        RelaxFurther(commands, Kernels.RelaxTwiceFurther, Buffers.V2, Buffers.V2, Buffers.P2);
        RelaxFurther(commands, Kernels.RelaxTwiceFurther, Buffers.P2, Buffers.V2, Buffers.P1);
    }

    private void RelaxFurther(
        CommandBuffer commands,
        int kernel,
        RenderTexture field,
        RenderTexture kept,
        RenderTexture output
    )
    {
        commands.SetTexture("X1_in", field);
        commands.SetTexture("Kept_in", kept);
        commands.SetTexture("X1_out", output);
        commands.Dispatch(Compute[kernel]);
    }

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

    private void SetColors(CommandBuffer commands, Vector2 forceOrigin, Color color, float fill)
    {
        commands.SetVector("_Color", color.ToVector4());
        commands.SetFloat("_AlphaClipThreshold", fill);
        commands.SetTexture("_CurrentTex", _colorRT1);
        commands.SetVector("_ForceOrigin", forceOrigin);
        commands.SetFloat("_ForceExponent", _defs.Game.StamFluidStableMix.ForceExponent);
        commands.SetTexture("_VelocityField", Buffers.V1);
    }

    private void MoveColors(CommandBuffer commands)
    {
        Blit(commands, null, _noMixRT, _sceneProvider.MaterialSimpleColor);
        Blit(commands, _noMixRT, _restoreRT, _sceneProvider.MaterialRestore);
        Blit(commands, _restoreRT, _colorRT2, _sceneProvider.ShaderStableFluid);
        Blit(commands, null, _colorRT2, _sceneProvider.MaterialSimpleColor);
    }

    /// <summary>The flat colours kept go back and forth between two buffers, the restored field being worked out.</summary>
    private void MoveColorsInOnePass(CommandBuffer commands)
    {
        commands.SetTexture("_NoMix_in", _noMixRT);
        commands.SetTexture("_NoMix_out", _restoreRT);
        commands.SetTexture("_Target", _colorRT2);
        commands.Dispatch(Compute[Kernels.MixColors]);
        (_noMixRT, _restoreRT) = (_restoreRT, _noMixRT);
    }

    private static void Blit(CommandBuffer commands, RenderTexture? source, RenderTexture target, Kernel kernel)
    {
        if (source != null)
            commands.SetTexture("_Source", source);
        commands.SetTexture("_Target", target);
        commands.Dispatch(kernel);
    }
}
