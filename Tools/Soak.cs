/*
 * Plays a game at random once for each seed, then measures memory while one player restarts it 20
 * times. The memory part runs even when seeds have failed, and the result is printed before the
 * process exits with 1, which EachGame counts as a failure.
 */
namespace Tools;

/// <summary>The contract test's random play, made long and rough, and a watch on memory over many restarts.</summary>
internal static class Soak
{
    private const int Restarts = 20;

    public static void Run(string id, int seeds, float minutes)
    {
        var failed = Enumerable.Range(1, seeds).Count(seed => !Survives(id, seed, minutes));
        var (early, late) = MemoryOverRestarts(id);
        Console.WriteLine(
            $"{id}: {seeds - failed} of {seeds} seeds survived; {early:0.0} MiB held after 2 restarts, {late:0.0} after {Restarts}"
        );
        // Late may exceed early by a tenth plus 1 MiB: 100 MiB early allows 111 late.
        if (failed > 0 || late > early * 1.1 + 1)
            Environment.Exit(1);
    }

    private static bool Survives(string id, int seed, float minutes)
    {
        try
        {
            Monkey.Soak(id, seed, minutes * 60);
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{id}, seed {seed}, at {Clock.RealNow:0} s of its last start: {failure}");
            return false;
        }
    }

    private static (double Early, double Late) MemoryOverRestarts(string id)
    {
        using var player = new Player();
        var monkey = new Monkey(player, id, seed: 0);
        var held = new double[Restarts];
        for (var i = 0; i < Restarts; i++)
        {
            monkey.Play(seconds: 3);
            monkey.RestartToPicker();
            player.Host.Log.Clear();
            held[i] = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        }
        // Index 1 is the second restart, so memory that the first one takes and keeps does not
        // count as growth.
        return (held[1], held[^1]);
    }
}
