namespace Games.Ombrith.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public ThrowDef Throw { get; set; } = new();

    [DefinitionFile]
    public GirlDef Girl { get; set; } = new();
}

/// <summary>One level; they are all alike.</summary>
public sealed class LevelDef;

/// <summary>How hard a sausage is flung.</summary>
public sealed class ThrowDef
{
    /// <summary>The acceleration of the touched particle, for one step, for each unit that it was pulled.</summary>
    public float Force { get; set; }
}

/// <summary>How the girl catches and eats.</summary>
public sealed class GirlDef
{
    /// <summary>How long her mouth stays open after a throw.</summary>
    public TimeSpan WaitForSausageInterval { get; set; }
    public float MouthDetectorRadius { get; set; }

    /// <summary>How long a sausage takes from mouth to throat.</summary>
    public TimeSpan SuckingInterval { get; set; }
}
