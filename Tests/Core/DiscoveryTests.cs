using System.Reflection;
using System.Reflection.Emit;
using AssemblyHelper.Runtime;

namespace Core.Tests;

public sealed class DiscoveryTests
{
    [Fact]
    public void AGameIsFourAssembliesAndTheFrameIsNone()
    {
        var game = Assert.Single(GamesAmong("GameFrame PondDefinitions PondGame PondGenerated PondUserState", "Ducks"));
        Assert.Equal(("Pond", "Ducks", "PondUserState"), (game.Id, game.Name, game.UserStateAssembly.GetName().Name));
    }

    [Theory]
    [InlineData("PondGame PondUserState PondGenerated", "Ducks", "Not found definitions assembly PondDefinitions")]
    [InlineData("PondGame PondDefinitions PondGenerated", "Ducks", "Not found user state assembly PondUserState")]
    [InlineData("PondGame PondDefinitions PondUserState PondGenerated", null, "Not found AssemblyMetadataAttribute")]
    public void AnIncompleteGameIsReported(string names, string? title, string message) =>
        Assert.StartsWith(message, Assert.ThrowsAny<Exception>(() => GamesAmong(names, title)).Message);

    [Fact]
    public void OnlyAssembliesWithTheCompanyMarkCount()
    {
        var ours = CompanyAssembliesHelper.GetCompanyAssemblies().ToList();
        Assert.Contains(typeof(CompanyGame).Assembly, ours);
        Assert.DoesNotContain(typeof(object).Assembly, ours);
    }

    private static List<CompanyGame> GamesAmong(string names, string? title)
    {
        var metadata = typeof(AssemblyMetadataAttribute).GetConstructors()[0];
        CustomAttributeBuilder[] attributes = [new(metadata, ["GameName", title])];
        var assemblies = names
            .Split(' ')
            .Select(name => AssemblyBuilder.DefineDynamicAssembly(new(name), AssemblyBuilderAccess.Run, attributes));
        return [.. CompanyAssembliesHelper.GamesAmong(assemblies)];
    }
}
