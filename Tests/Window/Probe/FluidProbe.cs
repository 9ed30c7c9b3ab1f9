using App.Runtime;
using Core.Runtime.DependencyInjection;
using Desktop;
using Games.Brumidge.Game.Logic.StableFluid;
using Harness;

namespace Probe;

/// <summary>Runs Mix &amp; Sip's fluid on the real device and prints what it reads back.</summary>
internal static class FluidProbe
{
    public static int Run()
    {
        using var window = new GameWindow(isHidden: true);
        using var host = new HeadlessHost();
        AppStartup.Start("Brumidge");
        host.Step(20);
        var fluid = DependencyScope.Game.Resolve<StableFluidLogic>();

        // Blue below and red above, at rest; then one push down through the middle.
        var (blue, red) = (new Color(0, 0, 1), new Color(1, 0, 0));
        Step(Vector2.Zero, blue, 0);
        Console.WriteLine(
            $"red-at-rest {RedInLowerHalf(Enumerable.Range(0, 30).Select(_ => Step(Vector2.Zero, red, 0.56f)).ToList()[^1])}"
        );
        Step(new Vector2(0, -3), red, 0.56f);
        Console.WriteLine($"divergence-pushed {Divergence(fluid.Buffers.V3)}");
        Console.WriteLine($"divergence-projected {Divergence(fluid.Buffers.V1)}");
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
}
