using System.Diagnostics;

namespace Tools;

/// <summary>
/// Times the start of the real executable against a bare window on the same two packages, started alternately in
/// one run so that both meet the same load. Each is timed from the moment it is spawned until it says, on its
/// standard output, that its first picture is on the screen and that it takes input. The application is started
/// as a player starts it, with the loading screen's look kept by an earlier start, and once more as on the first
/// start on a machine, with nothing kept. It is timed as players have it, published, with its code compiled ahead.
/// </summary>
internal static class StartBenchmark
{
    public const string Header = """
        | Start | First picture, s | ÷ bare | Takes input, s | ÷ bare |
        |---|---|---|---|---|
        """;

    private const int Runs = 5;
    private const string FirstPicture = "start: first picture";
    private const string Ready = "start: ready";
    private const float FirstPictureBudget = 1.2f;
    private const float PickerBudget = 1.5f;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Prints the table, for the picker and for a game started by its id.</summary>
    /// <param name="display">The display to open the windows on; null for the one this process has.</param>
    /// <param name="gameId">The game to start by its id; by default Colour Pour, or else the first.</param>
    public static void Print(string? display, string? gameId)
    {
        var game =
            Playthrough.All.FirstOrDefault(playthrough => playthrough.GameId == (gameId ?? "Drimmet"))
            ?? Playthrough.All[0];
        string[] report = ["--report-start"];
        var published = Publish();
        var application = Path.Combine(published.FullName, "dervana");
        var bare = Path.Combine(AppContext.BaseDirectory, "BareWindow");
        var kept = Directory.CreateTempSubdirectory("dervana-kept-");
        (string Name, string Program, string[] Arguments, bool IsFirst)[] starts =
        [
            ("Bare window", bare, [], false),
            ("Picker", application, report, false),
            ("Picker, first start", application, report, true),
            ($"--game {game.GameId}", application, [.. report, "--game", game.GameId], false),
        ];
        Console.WriteLine(Header);
        var times = starts.Select(_ => new List<(double Picture, double Ready)>()).ToArray();
        // Keeps the loading screen's look and the picker's sprites for the starts that a player makes after the first.
        Time(application, report, display, kept.FullName, TimeSpan.FromSeconds(2));
        for (var run = 0; run < Runs; run++)
        for (var i = 0; i < starts.Length; i++)
        {
            var cache = starts[i].IsFirst ? Directory.CreateTempSubdirectory("dervana-first-") : kept;
            times[i].Add(Time(starts[i].Program, starts[i].Arguments, display, cache.FullName));
            if (starts[i].IsFirst)
                cache.Delete(recursive: true);
        }
        kept.Delete(recursive: true);
        published.Delete(recursive: true);

        var bareTime = Median(times[0].Select(time => time.Picture));
        for (var i = 0; i < starts.Length; i++)
        {
            var (picture, ready) = (Median(times[i].Select(t => t.Picture)), Median(times[i].Select(t => t.Ready)));
            // A game started by id has its load budget on top of the picker's.
            var readyBudget = i == starts.Length - 1 ? PickerBudget + game.LoadBudget / bareTime : PickerBudget;
            string[] cells =
            [
                starts[i].Name,
                picture.ToString("0.00"),
                Ratio(picture / bareTime, i == 0 ? null : FirstPictureBudget),
                ready.ToString("0.00"),
                Ratio(ready / bareTime, i == 0 ? null : readyBudget),
            ];
            Console.WriteLine($"| {string.Join(" | ", cells)} |");
        }
    }

    private static DirectoryInfo Publish()
    {
        var folder = Directory.CreateTempSubdirectory("dervana-published-");
        var project = Path.Combine(Repository.Root(), "Desktop");
        var arguments = new[] { "publish", project, "-c", "Release", "-o", folder.FullName };
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? folder : throw new InvalidOperationException("The application did not publish");
    }

    private static string Ratio(double ratio, double? budget) =>
        ratio > budget ? $"**{ratio:0.00} (over {budget:0.0#})**" : ratio.ToString("0.00");

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Runs / 2);

    private static (double Picture, double Ready) Time(
        string program,
        string[] arguments,
        string? display,
        string cacheFolder,
        TimeSpan lingering = default
    )
    {
        var dataFolder = Directory.CreateTempSubdirectory("dervana-start-");
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { "--data-dir", dataFolder.FullName },
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_CACHE_HOME"] = cacheFolder,
            },
        };
        if (display != null)
            start.Environment["DISPLAY"] = display;

        double? picture = null,
            ready = null;
        var done = new ManualResetEventSlim();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == FirstPicture)
                picture ??= clock.Elapsed.TotalSeconds;
            if (line.Data == Ready)
                ready ??= clock.Elapsed.TotalSeconds;
            if (ready != null || line.Data == null)
                done.Set();
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var saidAll = done.Wait(Patience);
        Thread.Sleep(lingering);
        process.Kill();
        process.WaitForExit();
        dataFolder.Delete(recursive: true);
        return saidAll && picture != null && ready != null
            ? (picture.Value, ready.Value)
            : throw new InvalidOperationException(
                $"{program} {string.Join(' ', arguments)} did not say it had started"
            );
    }
}
