using App.Runtime;
using Core.Runtime.DependencyInjection;
using Desktop;
using Games.Brumidge.Game.Logic.StableFluid;
using Games.Brumidge.Game.SceneProvider;
using Harness;

namespace Probe;

/// <summary>
/// Runs Mix &amp; Sip's fluid on the real device and prints what it reads back: in the passes that this device is
/// given, or in those of a graphics card.
/// </summary>
internal static class FluidProbe
{
    public static int Run(bool asOnAGraphicsCard)
    {
        using var window = new GameWindow(isHidden: true);
        using var host = asOnAGraphicsCard ? new HeadlessHost() : new HeadlessHost { Graphics = window.Renderer.Info };
        AppStartup.Start("Brumidge");
        host.Step(20);
        var fluid = DependencyScope.Game.Resolve<StableFluidLogic>();
        var scene = DependencyScope.Game.Resolve<BrumidgeSceneProvider>();

        // Blue below and red above, at rest; then one push down through the middle.
        var (blue, red) = (new Color(0, 0, 1), new Color(1, 0, 0));
        Step(Vector2.Zero, blue, 0);
        Console.WriteLine(
            $"red-at-rest {RedInLowerHalf(Enumerable.Range(0, 30).Select(_ => Step(Vector2.Zero, red, 0.56f)).ToList()[^1])}"
        );
        Step(new Vector2(0, -3), red, 0.56f);
        Console.WriteLine($"divergence-pushed {Divergence(fluid.Buffers.V3)}");
        Console.WriteLine($"divergence-projected {Divergence(fluid.Buffers.V1)}");
        Console.WriteLine($"relaxed-apart {RelaxedApart(window, fluid, scene.ComputeShaderStableFluid)}");
        Console.WriteLine(
            $"red-stirred {RedInLowerHalf(Enumerable.Range(0, 30).Select(_ => Step(Vector2.Zero, red, 0.56f)).ToList()[^1])}"
        );
        return 0;

        RenderTexture Step(Vector2 push, Color color, float fill)
        {
            FrameLoop.DrawList.Commands.Clear();
            var colors = fluid.CalculateFluid(FrameLoop.DrawList.Commands, Vector2.Zero, push, color, fill);
            window.Renderer.RunCommands(FrameLoop.DrawList);
            return colors;
        }

        float RedInLowerHalf(RenderTexture colors)
        {
            var cells = window.Renderer.Read(colors);
            return cells[(cells.Length / 2)..].Average(cell => cell.X);
        }

        float Divergence(RenderTexture velocity)
        {
            var cells = window.Renderer.Read(velocity);
            var side = (int)MathF.Sqrt(cells.Length);
            return Enumerable
                .Range(side, cells.Length - 2 * side)
                .Sum(i => MathF.Abs(cells[i + 1].X - cells[i - 1].X + cells[i - side].Y - cells[i + side].Y));
        }
    }

    /// <summary>
    /// How far the step's pressure is from that of the plain relaxation, as many steps from zeros, of the divergence of
    /// the pushed velocity that it was made from, away from the floor and the lid, as a share of the largest value.
    /// </summary>
    private static float RelaxedApart(GameWindow window, StableFluidLogic fluid, Kernel[] kernels)
    {
        var stepped = window.Renderer.Read(fluid.Buffers.P1);
        var side = (int)MathF.Sqrt(stepped.Length);
        var (divergence, field, spare) = (Grid(), Grid(), Grid());
        var commands = FrameLoop.DrawList.Commands;
        commands.Clear();
        commands.SetTexture("W_in", fluid.Buffers.V3);
        commands.SetTexture("DivW_out", divergence);
        commands.SetTexture("P_out", field);
        commands.Dispatch(kernels[Kernels.PSetup]);
        commands.SetFloat("Alpha", -1f / (StableFluidLogic.Resolution * StableFluidLogic.Resolution));
        commands.SetFloat("Beta", 4);
        commands.SetTexture("B1_in", divergence);
        for (var i = 0; i < fluid.PressureSteps; i++, (field, spare) = (spare, field))
        {
            commands.SetTexture("X1_in", field);
            commands.SetTexture("X1_out", spare);
            commands.Dispatch(kernels[Kernels.Jacobi1]);
        }
        window.Renderer.RunCommands(FrameLoop.DrawList);
        var plain = window.Renderer.Read(field);
        var inside = Enumerable.Range(0, side * side).Where(i => i / side is > 4 && i / side < side - 5).ToList();
        return inside.Max(i => MathF.Abs(stepped[i].X - plain[i].X)) / inside.Max(i => MathF.Abs(plain[i].X));

        RenderTexture Grid() => new(1, side, side);
    }
}
