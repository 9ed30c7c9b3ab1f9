using System.Diagnostics;

namespace Tools;

/// <summary>Does a job for each game in a process of its own, so that no game's memory or warm-up counts for another.</summary>
internal static class EachGame
{
    private const string WorkerMark = "DERVANA_TOOLS_WORKER";

    public static int Run(
        string[] args,
        string? id,
        Action<Playthrough> job,
        string? header = null,
        bool oneAtATime = false
    )
    {
        if (Environment.GetEnvironmentVariable(WorkerMark) != null)
        {
            job(Playthrough.All.Single(playthrough => playthrough.GameId == id));
            return 0;
        }

        var hasDisplay =
            !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        using var display = hasDisplay ? null : VirtualDisplay.TryStart();
        if (header != null)
            Console.WriteLine(header);
        var failures = 0;
        var jobs = id == null ? Playthrough.All.Select(playthrough => args.Append(playthrough.GameId)) : [args];
        var options = new ParallelOptions { MaxDegreeOfParallelism = oneAtATime ? 1 : Environment.ProcessorCount };
        Parallel.ForEach(
            jobs,
            options,
            arguments => Interlocked.Add(ref failures, RunWorker(arguments, display) ? 0 : 1)
        );
        return failures == 0 ? 0 : 1;
    }

    private static bool RunWorker(IEnumerable<string> arguments, VirtualDisplay? display)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { Environment = { [WorkerMark] = "1" } };
        if (display != null)
            start.Environment["DISPLAY"] = display.Name;
        using var worker = Process.Start(start)!;
        worker.WaitForExit();
        return worker.ExitCode == 0;
    }
}
