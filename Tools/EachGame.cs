using System.Diagnostics;

namespace Tools;

/// <summary>Does a job for each game in a process of its own, so that no game's memory or warm-up counts for another.</summary>
internal static class EachGame
{
    private const string WorkerMark = "DERVANA_TOOLS_WORKER";

    /// <param name="id">One game; null for all.</param>
    /// <param name="reference">
    /// A game taken again before each of the others, the one asked for included, as the reference for its figures: on
    /// a shared machine the load moves in the minutes a whole run takes, and the two taken in turn meet the same.
    /// </param>
    /// <param name="beforeGames">Runs in this process before the games, given the display that the workers get.</param>
    /// <param name="relay">Passes on each line that a worker writes; by default it is printed as it stands.</param>
    public static int Run(
        string[] args,
        string? id,
        Action<Playthrough> job,
        string? header = null,
        bool oneAtATime = false,
        string? reference = null,
        Action<string?>? beforeGames = null,
        Action<string>? relay = null
    )
    {
        if (Environment.GetEnvironmentVariable(WorkerMark) != null)
        {
            job(Playthrough.All.Single(playthrough => playthrough.GameId == id));
            return 0;
        }

        using var display = OpenDisplay();
        beforeGames?.Invoke(display?.Name);
        if (header != null)
            Console.WriteLine(header);
        var failures = 0;
        IEnumerable<string> games = id == null ? Playthrough.All.Select(playthrough => playthrough.GameId) : [id];
        if (Playthrough.All.Any(playthrough => playthrough.GameId == reference))
            games = games
                .Where(game => game != reference)
                .SelectMany(game => new[] { reference!, game })
                .DefaultIfEmpty(reference!);
        var jobs = games.Select(game => args.Where(argument => argument != id).Append(game));
        var options = new ParallelOptions { MaxDegreeOfParallelism = oneAtATime ? 1 : Environment.ProcessorCount };
        Parallel.ForEach(
            jobs,
            options,
            arguments =>
                Interlocked.Add(ref failures, RunWorker(arguments, display, relay ?? Console.WriteLine) ? 0 : 1)
        );
        return failures == 0 ? 0 : 1;
    }

    /// <summary>A virtual display where there is none; null where there is one, or where Xvfb is not installed.</summary>
    public static VirtualDisplay? OpenDisplay()
    {
        var hasDisplay =
            !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        return hasDisplay ? null : VirtualDisplay.TryStart();
    }

    private static bool RunWorker(IEnumerable<string> arguments, VirtualDisplay? display, Action<string> relay)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments)
        {
            Environment = { [WorkerMark] = "1" },
            RedirectStandardOutput = true,
        };
        if (display != null)
            start.Environment["DISPLAY"] = display.Name;
        using var worker = Process.Start(start)!;
        for (var line = worker.StandardOutput.ReadLine(); line != null; line = worker.StandardOutput.ReadLine())
            relay(line);
        worker.WaitForExit();
        return worker.ExitCode == 0;
    }
}
