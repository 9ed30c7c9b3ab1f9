/*
 * Tests how games are recognised among assemblies, using empty dynamic assemblies that have
 * nothing but a name and attributes. GamesAmong passes such a set directly to the helper, while
 * the ordering test marks them with the company and lets the helper find them in the process.
 * Define builds the assemblies for both.
 */
using System.Reflection;
using System.Reflection.Emit;
using AssemblyHelper.Runtime;

namespace Core.Tests;

public sealed class DiscoveryTests
{
    [Fact]
    public void AGameIsFourAssembliesAndTheFrameIsNone()
    {
        // GameFrame contains Game but does not end with it, so it must not be taken for a game.
        // The id is what precedes the ending: PondGame gives Pond.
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

    [Fact]
    public void GamesComeInTheOrderTheirAssembliesWereLoaded()
    {
        var company = typeof(CompanyGame).Assembly.GetCustomAttribute<AssemblyCompanyAttribute>()!.Company;
        // Zed is defined before Alp, against the alphabet, and Alp's assemblies arrive in two
        // batches, so neither sorting by name nor a single batch can produce the expected order.
        var loaded = Define("ZedGame ZedDefinitions ZedUserState ZedGenerated AlpGame AlpDefinitions", "Ducks", company)
            .Concat(Define("AlpUserState AlpGenerated", "Ducks", company))
            .ToList();
        // Other games may already be loaded in the process, so only the last ones are compared.
        Assert.Equal(["Zed", "Alp"], CompanyAssembliesHelper.GetCompanyGames().Select(game => game.Id).TakeLast(2));
        Assert.Equal(
            loaded.Select(assembly => assembly.FullName),
            CompanyAssembliesHelper.GetCompanyAssemblies().TakeLast(loaded.Count).Select(assembly => assembly.FullName)
        );
    }

    private static List<CompanyGame> GamesAmong(string names, string? title) =>
        [.. CompanyAssembliesHelper.GamesAmong(Define(names, title))];

    /// <summary>
    /// Assemblies are created at once, in the order of the names, and stay loaded until the process
    /// ends. Without a company they lack the mark, which keeps the Pond sets out of the results of
    /// the ordering test.
    /// </summary>
    private static List<Assembly> Define(string names, string? title, string? company = null)
    {
        List<CustomAttributeBuilder> attributes =
        [
            new(typeof(AssemblyMetadataAttribute).GetConstructors()[0], ["GameName", title]),
        ];
        if (company != null)
            attributes.Add(new(typeof(AssemblyCompanyAttribute).GetConstructors()[0], [company]));
        return
        [
            .. names
                .Split(' ')
                .Select(name =>
                    AssemblyBuilder.DefineDynamicAssembly(new(name), AssemblyBuilderAccess.Run, attributes)
                ),
        ];
    }
}
