namespace Games.Vantrix.Definitions;

/// <summary>The stages, played in order.</summary>
public sealed class StagesDef
{
    public List<StageDef> Stages { get; set; } = [];
}

/// <summary>A tower of boxes: level 0 is the top one.</summary>
public sealed class StageDef
{
    public Stages.LevelDef[] Levels { get; set; } = [];
}
