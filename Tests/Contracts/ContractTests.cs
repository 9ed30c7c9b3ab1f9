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
        player.Open(id);
        monkey.Play(seconds: 2);
        player.Reopen();
    }

    /// <summary>Long rough runs that once broke a game, kept so that they stay mended.</summary>
    [Theory]
    [InlineData("Mireloom", 5)]
    [InlineData("Mireloom", 11)]
    [InlineData("Mireloom", 16)]
    public void ARoughRunThatOnceBrokeAGameNowSurvives(string id, int seed) => Monkey.Soak(id, seed, seconds: 300);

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
