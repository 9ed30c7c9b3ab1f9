/*
 * Builds the command line and hands each command to its tool. For gallery, bench, soak and pace,
 * EachGame starts this same executable again for each game with the arguments given here, so this
 * code runs in the parent and again in every worker, where the same action ends in the job. Scan,
 * and bench with --start, do without workers.
 */
using System.CommandLine;
using Tools;

var id = new Argument<string?>("Id") { Description = "One game; without it, all.", Arity = ArgumentArity.ZeroOrOne };
// An unknown id is refused while parsing, so a worker's search for its playthrough by id finds
// one.
id.AcceptOnlyFromAmong([.. Playthrough.All.Select(playthrough => playthrough.GameId)]);
var folder = new Option<string>("--out")
{
    Description = "Where the pictures go.",
    DefaultValueFactory = _ => "gallery",
};
var seeds = new Option<int>("--seeds") { Description = "Runs for each game.", DefaultValueFactory = _ => 20 };
var minutes = new Option<float>("--minutes") { Description = "The length of each run.", DefaultValueFactory = _ => 5 };

var gallery = new Command("gallery", "Write the marked moments of the playthroughs as PNG files.") { id, folder };
gallery.SetAction(given =>
    EachGame.Run(args, given.GetValue(id), game => Gallery.Write(game, given.GetValue(folder)!))
);

var startOnly = new Option<bool>("--start") { Description = "Time only the start, against a bare window." };
var bench = new Command("bench", "Measure the start and the playthroughs against the budgets.") { id, startOnly };
bench.SetAction(given =>
{
    var game = given.GetValue(id);
    if (given.GetValue(startOnly))
    {
        using var display = EachGame.OpenDisplay();
        StartBenchmark.Print(display?.Name, game);
        return 0;
    }
    // Header, beforeGames and relay act only in the parent. One worker at a time keeps the games
    // from slowing one another; asked for one game other than Template, it measures Template, then
    // that game.
    return EachGame.Run(
        args,
        game,
        Benchmark.PrintRow,
        Benchmark.Header,
        oneAtATime: true,
        reference: Benchmark.Reference,
        beforeGames: display =>
        {
            // A run for one game leaves the start times to --start.
            if (game == null)
                StartBenchmark.Print(display, null);
        },
        relay: Benchmark.PrintWithRatios
    );
});

var soak = new Command("soak", "Play at random for long, with commands, resizes and restarts.") { id, seeds, minutes };
soak.SetAction(given =>
    EachGame.Run(
        args,
        given.GetValue(id),
        game => Soak.Run(game.GameId, given.GetValue(seeds), given.GetValue(minutes))
    )
);

var pace = new Command("pace", "Play the playthroughs headless and print the moments of their pace.") { id };
pace.SetAction(given => EachGame.Run(args, given.GetValue(id), Pace.Print));

var scan = new Command("scan", "Add the entries that a game's definitions lack for the templates of its content.")
{
    id,
};
scan.SetAction(given => Scan.Run(given.GetValue(id)));

return new RootCommand("Dervana's development tools.") { gallery, bench, soak, pace, scan }
    .Parse(args)
    .Invoke();
