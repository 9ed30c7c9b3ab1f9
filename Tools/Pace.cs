namespace Tools;

/// <summary>Plays a playthrough headless and prints the moments of its pace, as a person would have reached them.</summary>
internal static class Pace
{
    public static void Print(Playthrough playthrough)
    {
        try
        {
            using var player = new Player();
            playthrough.Run(player);
        }
        finally
        {
            Report(playthrough);
        }
    }

    private static void Report(Playthrough playthrough)
    {
        var previous = 0f;
        var moments = playthrough.Pace.Select(mark =>
        {
            var gap = mark.Seconds - previous;
            previous = mark.Seconds;
            return $"{mark.Moment} at {mark.Seconds / 60:0.0} min (+{gap / 60:0.0})";
        });
        Console.WriteLine($"{playthrough.GameId}: {string.Join(", ", moments.DefaultIfEmpty("no moments marked"))}");
    }
}
