/*
 * Plays random input against each game and checks that the shell is left as it was. Monkey drives
 * a Player through play and debug commands, and Leftovers turns the global state into a list of
 * strings that can be compared before and after. Longer runs with fixed seeds repeat sequences
 * known to be hard on a game.
 */
using System.Reflection;

namespace Contracts.Tests;

/// <summary>What every game owes the shell, whatever the player does.</summary>
public sealed class ContractTests
{
    public static TheoryData<string> GameIds => [.. CompanyAssembliesHelper.GetCompanyGames().Select(game => game.Id)];

    [Theory]
    [MemberData(nameof(GameIds))]
    public void AGameSurvivesRandomInputAndEveryCommandAndLeavesNothingBehind(string id)
    {
        using var player = new Player();
        // Taken after the player exists, so the shell's own objects are part of the baseline.
        var before = Leftovers();
        var monkey = new Monkey(player, id, seed: 1);
        monkey.Play(seconds: 15);
        foreach (var command in monkey.GameCommands)
        {
            monkey.Run(command);
            monkey.Play(seconds: 1);
        }

        monkey.RestartToPicker();
        Assert.Equal(before, Leftovers());
        // Opening the game again after the clean-up shows that it can start a second time in the
        // same process.
        player.Open(id);
        monkey.Play(seconds: 2);
        player.Reopen();
    }

    /// <summary>Long rough runs that once broke a game, kept so that they stay mended; those of the games built.</summary>
    public static TheoryData<string, int> RoughRunsThatOnceBrokeAGame()
    {
        var runs = new TheoryData<string, int>();
        foreach (var (id, seed) in (ReadOnlySpan<(string, int)>)[("Mireloom", 5), ("Mireloom", 11), ("Mireloom", 16)])
            if (CompanyAssembliesHelper.GetCompanyGames().Any(game => game.Id == id))
                runs.Add(id, seed);
        return runs;
    }

    /// <summary>
    /// When none of the listed games is built the data is empty, and the theory is skipped instead
    /// of failing.
    /// </summary>
    [Theory(SkipTestWithoutData = true)]
    [MemberData(nameof(RoughRunsThatOnceBrokeAGame))]
    public void ARoughRunThatOnceBrokeAGameNowSurvives(string id, int seed) => Monkey.Soak(id, seed, seconds: 300);

    /// <summary>
    /// Root names are sorted so that their order does not matter, while commands keep theirs. The
    /// private static fields of Touch include the delegates behind its events, so the handler count
    /// reveals a subscription that was not removed; an event without handlers gives an empty count.
    /// </summary>
    private static List<string> Leftovers() =>
        [
            .. Stage.Roots.Select(root => root.Object.Name).Where(name => name != "-DebugRoutineRunner").Order(),
            .. DebugCommands.All.Select(command => command.Name),
            .. typeof(Touch)
                .GetFields(BindingFlags.Static | BindingFlags.NonPublic)
                .Select(field => $"{field.Name}: {(field.GetValue(null) as Delegate)?.GetInvocationList().Length}"),
            $"Tweens: {Tweens.ActiveCount}, time scale: {Clock.Scale}, physics: {PhysicsWorld.Mode}",
        ];
}
