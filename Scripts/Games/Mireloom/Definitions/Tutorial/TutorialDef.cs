namespace Games.Mireloom.Definitions.Tutorial;

/// <summary>The guided tutorial lines, the soft hints between them and where the arrow shows.</summary>
public sealed class TutorialDef
{
    public TutorialLinesDef Lines { get; set; } = new();
    public TutorialSoftsDef Softs { get; set; } = new();

    /// <summary>Within this distance of the hoover, a target on screen gets the arrow over it.</summary>
    public float TutorialArrowForceShowDistance { get; set; }
}

/// <summary>The lines by id.</summary>
public sealed class TutorialLinesDef
{
    public SortedDictionary<string, TutorialLineDef> TutorialLines { get; set; } = [];
}

/// <summary>A line: the conditions that skip it, then its steps in order.</summary>
public sealed class TutorialLineDef
{
    public ITutorialSkipDef[] Skips { get; set; } = [];
    public ITutorialStepDef[] Steps { get; set; } = [];
}

/// <summary>The soft tutorials, tried in order while no line runs.</summary>
public sealed class TutorialSoftsDef
{
    public List<ITutorialSoftDef> Softs { get; set; } = [];
}

/// <summary>A step of a tutorial line.</summary>
public interface ITutorialStepDef
{
    /// <summary>The name a step is shown by: that of its kind. It is not stored.</summary>
    string DisplayName => GetType().Name;
}

/// <summary>A condition that marks a line completed without running it.</summary>
public interface ITutorialSkipDef
{
    /// <summary>The name a skip is shown by: that of its kind. It is not stored.</summary>
    string DisplayName => GetType().Name;
}

/// <summary>A hint that starts by itself whenever its condition holds.</summary>
public interface ITutorialSoftDef
{
    /// <summary>The name a soft tutorial is shown by: that of its kind. It is not stored.</summary>
    string DisplayName => GetType().Name;
}
