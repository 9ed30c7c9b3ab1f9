namespace Games.Hoxley.Definitions;

/// <summary>The objects, and the waves in which they pass.</summary>
public sealed class ConveyorDef
{
    [AssetKey(typeof(Template))]
    public string Object { get; set; } = null!;
    public int ObjectCount { get; set; }
    public TimeSpan IntervalBetweenObjects { get; set; }
    public TimeSpan TimeFromStartToFinish { get; set; }

    /// <summary>Counted from the last object's interval; it must be long enough for that object to arrive.</summary>
    public TimeSpan DelayBeforeDeactivateWave { get; set; }

    /// <summary>Between one kind of equipment leaving and the next coming in.</summary>
    public TimeSpan DelayBeforeActivateWave { get; set; }
    public ConveyorWaveDef[] Waves { get; set; } = [];
}
