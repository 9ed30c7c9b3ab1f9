using System.Reflection;
using System.Runtime.Loader;

namespace AssemblyHelper.Runtime;

/// <summary>Finds the games among the application's assemblies, so that the shell names none of them.</summary>
public static class CompanyAssembliesHelper
{
    private const string GameSuffix = "Game";

    private static readonly string[] Suffixes = [GameSuffix, "Definitions", "UserState", "Generated"];
    private static readonly string? OwnCompany = CompanyOf(typeof(CompanyAssembliesHelper).Assembly);

    // The runtime loads an assembly only when code refers to it, and no code refers to a game. They are loaded by
    // name, so that the order of loading, which is the order of discovery, is the same in every run.
    static CompanyAssembliesHelper()
    {
        var files = Directory
            .GetFiles(AppContext.BaseDirectory, $"*{GameSuffix}.dll")
            .Order(StringComparer.Ordinal)
            .Select(game => game[..^$"{GameSuffix}.dll".Length])
            .SelectMany(stem => Suffixes.Select(suffix => $"{stem}{suffix}.dll"));
        foreach (var file in files.Where(File.Exists))
            AssemblyLoadContext.Default.LoadFromAssemblyPath(file);
    }

    /// <summary>The assemblies with our company mark, in the order they were loaded.</summary>
    public static IEnumerable<Assembly> GetCompanyAssemblies()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            if (CompanyOf(assembly) == OwnCompany)
                yield return assembly;
    }

    public static IEnumerable<CompanyGame> GetCompanyGames() => GamesAmong(GetCompanyAssemblies());

    public static CompanyGame GetCompanyGameById(string id) =>
        GetCompanyGames().FirstOrDefault(game => game.Id == id)
        ?? throw new InvalidOperationException($"Not found company game with id {id}");

    internal static IEnumerable<CompanyGame> GamesAmong(IEnumerable<Assembly> assemblies)
    {
        var byName = assemblies.ToLookup(NameOf);
        foreach (var game in byName.Where(named => named.Key.EndsWith(GameSuffix, StringComparison.Ordinal)))
        {
            var id = game.Key.Replace(GameSuffix, "");
            yield return new CompanyGame(
                id,
                game.First(),
                Sibling($"{id}Definitions", "definitions"),
                Sibling($"{id}UserState", "user state"),
                Sibling($"{id}Generated", "generated")
            );
        }

        Assembly Sibling(string name, string role) =>
            byName[name].FirstOrDefault() ?? throw new InvalidOperationException($"Not found {role} assembly {name}");
    }

    private static string NameOf(Assembly assembly) => assembly.GetName().Name ?? "";

    private static string? CompanyOf(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company;
}
