/*
 * Runs the scripted playthrough of every company game as its own test case, failing when an id has
 * none or several.
 */
using AssemblyHelper.Runtime;

namespace Games.Tests;

public sealed class PlaythroughTests
{
    public static TheoryData<string> GameIds => [.. CompanyAssembliesHelper.GetCompanyGames().Select(game => game.Id)];

    [Theory]
    [MemberData(nameof(GameIds))]
    public void TheGameCanBePlayedThrough(string id)
    {
        using var player = new Player();
        Assert.Single(Playthrough.All, playthrough => playthrough.GameId == id).Run(player);
    }
}
