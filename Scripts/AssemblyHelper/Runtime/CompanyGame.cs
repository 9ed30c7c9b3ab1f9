/*
 * Holds a game's assemblies and reads its title from the metadata of the game assembly.
 * CompanyAssembliesHelper.GamesAmong creates it once the sibling assemblies have been matched by
 * name.
 */
using System.Reflection;

namespace AssemblyHelper.Runtime;

/// <summary>A game that was found: its id, its display title and its four assemblies.</summary>
public sealed class CompanyGame(
    string id,
    Assembly gameAssembly,
    Assembly definitionsAssembly,
    Assembly userStateAssembly,
    Assembly generatedAssembly
)
{
    public string Id { get; } = id;

    /// <summary>
    /// Of several GameName entries the last one returned wins. A missing entry or a null value
    /// makes construction throw.
    /// </summary>
    public string Name { get; } =
        gameAssembly.GetCustomAttributes<AssemblyMetadataAttribute>().LastOrDefault(e => e.Key == "GameName")?.Value
        ?? throw new InvalidOperationException(
            "Not found AssemblyMetadataAttribute with GameName parameter in gameAssembly"
        );

    public Assembly GameAssembly { get; } = gameAssembly;
    public Assembly DefinitonsAssembly { get; } = definitionsAssembly;
    public Assembly UserStateAssembly { get; } = userStateAssembly;
    public Assembly GeneratedAssembly { get; } = generatedAssembly;
}
