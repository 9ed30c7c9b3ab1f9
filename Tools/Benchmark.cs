using System.Diagnostics;
using App.Runtime;
using Core.Runtime.DependencyInjection;
using Core.Runtime.Ui;
using Desktop.Graphics;

namespace Tools;

/// <summary>Measures one playthrough. Every frame is timed; since drawing in software is slow, only some are drawn.</summary>
internal sealed class Benchmark(FrameRenderer renderer)
{
    public const string Header = """
        | Game | Load, s | Frame, median ms | Frame, 99% ms | Drawn, median ms | Drawn, 99% ms | Drawn median ÷ Template | Drawn 99% ÷ Template | Most triangles | Bytes a frame | Full collections | Peak MiB |
        |---|---|---|---|---|---|---|---|---|---|---|---|
        """;

    /// <summary>The game whose drawn frames the others' are measured against; it is measured before each.</summary>
    public const string Reference = "Template";

    private const int DrawEvery = 30;
    private const int DrawnColumn = 4;
    private const double DrawnMedianBudget = 2.2;
    private const double DrawnTailBudget = 4.4;

    private static (double Median, double Tail)? _reference;

    private readonly List<double> _frames = new(100_000);
    private readonly List<double> _drawnFrames = [];
    private readonly List<double> _bytes = new(100_000);
    private int _triangles;
    private int _fullCollections;

    /// <summary>False on the picker, under the loading screen and in the debug console.</summary>
    private static bool IsPlaying => !Keyboard.IsCaptured && AppStartup.IsGamePlayable;

    public static void PrintRow(Playthrough playthrough)
    {
        TextureCache.WarmUp();
        using var window = new GameWindow(isHidden: true);
        using var player = new Player();
        player.Host.Graphics = window.Renderer.Info;
        var bench = new Benchmark(window.Renderer);
        bench.Draw();

        // A game is playable once it has been seen, and its first picture is slow: sprites and shaders are made for it.
        var load = 0.0;
        player.Host.RunFrame = seconds =>
        {
            if (load == 0 && player.LoadTime is { } loaded)
                load = loaded.TotalSeconds + bench.Draw() / 1000;
            if (load == 0)
                FrameLoop.Step(seconds);
            else
                bench.Measure(seconds);
        };
        playthrough.Run(player);

        string[] cells =
        [
            playthrough.GameId,
            Cell(load, playthrough.LoadBudget, "0.00"),
            Percentile(bench._frames, 0.5).ToString("0.00"),
            Cell(Percentile(bench._frames, 0.99), playthrough.IsCrowded ? 5 : 2, "0.00"),
            Percentile(bench._drawnFrames, 0.5).ToString("0.0"),
            Percentile(bench._drawnFrames, 0.99).ToString("0.0"),
            Cell(bench._triangles, 80_000, "N0"),
            Cell(Percentile(bench._bytes, 0.5), 1024, "N0"),
            Cell(bench._fullCollections, 0, "0"),
            Cell(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, 350, "0"),
        ];
        Console.WriteLine($"| {string.Join(" | ", cells)} |");
    }

    /// <summary>
    /// Prints a worker's row with its drawn frames as ratios to the reference game's, taken just before it: their
    /// budgets are ratios, since the software renderer's speed depends on what else the machine is doing.
    /// </summary>
    public static void PrintWithRatios(string line)
    {
        var cells = line.Split(" | ");
        if (cells.Length <= DrawnColumn + 1 || !double.TryParse(cells[DrawnColumn], out var median))
        {
            Console.WriteLine(line);
            return;
        }
        var tail = double.Parse(cells[DrawnColumn + 1]);
        if (cells[0] == $"| {Reference}")
        {
            // Taken again before each game, it is shown once.
            var isFirst = _reference == null;
            _reference = (median, tail);
            if (!isFirst)
                return;
        }
        string[] ratios = _reference is var (referenceMedian, referenceTail)
            ?
            [
                Cell(median / referenceMedian, DrawnMedianBudget, "0.00"),
                Cell(tail / referenceTail, DrawnTailBudget, "0.00"),
            ]
            : ["", ""];
        Console.WriteLine(
            string.Join(" | ", [.. cells[..(DrawnColumn + 2)], .. ratios, .. cells[(DrawnColumn + 2)..]])
        );
    }

    private static string Cell(double value, double budget, string format) =>
        value > budget ? $"**{value.ToString(format)} (over {budget})**" : value.ToString(format);

    private static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(values.Count * share));

    private void Measure(float seconds)
    {
        var (bytes, collections, start) = (
            GC.GetAllocatedBytesForCurrentThread(),
            GC.CollectionCount(2),
            Stopwatch.GetTimestamp()
        );
        var wasPlaying = IsPlaying;
        FrameLoop.Step(seconds);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (!wasPlaying || !IsPlaying)
            return;
        _bytes.Add(bytes);
        _frames.Add(milliseconds);
        _fullCollections += GC.CollectionCount(2) - collections;
        _triangles = Math.Max(_triangles, FrameLoop.DrawList.TriangleCount);
        if (_frames.Count % DrawEvery == 0)
            _drawnFrames.Add(milliseconds + Draw());
    }

    private double Draw()
    {
        var start = Stopwatch.GetTimestamp();
        renderer.Draw(FrameLoop.DrawList);
        renderer.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
