using System.Reflection;
using System.Runtime.Loader;

namespace AssemblyHelper.Runtime;

/// <summary>Finds the games among the application's assemblies, so that the shell names none of them.</summary>
public static class CompanyAssembliesHelper
{
    private const string GameSuffix = "Game";

    private static readonly string[] Suffixes = [GameSuffix, "Definitions", "UserState", "Generated"];
    private static readonly string? OwnCompany = CompanyOf(typeof(CompanyAssembliesHelper).Assembly);

    // The runtime loads an assembly only when code refers to it, and no code refers to a game.
    static CompanyAssembliesHelper()
    {
        var files = Directory
            .GetFiles(AppContext.BaseDirectory, $"*{GameSuffix}.dll")
            .Select(game => game[..^$"{GameSuffix}.dll".Length])
            .SelectMany(stem => Suffixes.Select(suffix => $"{stem}{suffix}.dll"));
        foreach (var file in files.Where(File.Exists))
            AssemblyLoadContext.Default.LoadFromAssemblyPath(file);
    }

    /// <summary>The assemblies with our company mark, by name: the order of loading differs from run to run.</summary>
    public static IEnumerable<Assembly> GetCompanyAssemblies()
    {
        var ours = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => CompanyOf(assembly) == OwnCompany);
        foreach (var assembly in ours.OrderBy(NameOf, StringComparer.Ordinal))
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
