/*
 * Joins the tuning of levels, rockets, enemies, the launcher and money in one object, whose
 * properties start as new instances and so are not null before anything is assigned.
 */
namespace Games.Kestova.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public RocketsDef Rockets { get; set; } = new();

    [DefinitionFile]
    public EnemiesDef Enemies { get; set; } = new();

    [DefinitionFile]
    public RocketLauncherDef RocketLauncher { get; set; } = new();

    [DefinitionFile]
    public EconomicsDef Economics { get; set; } = new();
}
