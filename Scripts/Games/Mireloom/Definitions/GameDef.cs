namespace Games.Mireloom.Definitions;

/// <summary>What holds everywhere in the game.</summary>
public sealed class GameDef
{
    /// <summary>A share of the joystick's radius; the hoover moves only while the knob is out further.</summary>
    public float JoystickDeadZonePercent { get; set; }

    [AssetKey(typeof(Sprite))]
    public string SpeedIcon { get; set; } = null!;

    [AssetKey(typeof(Sprite))]
    public string RangeIcon { get; set; } = null!;

    [AssetKey(typeof(Sprite))]
    public string CapacityIcon { get; set; } = null!;

    /// <summary>The share of a location's trash that must be processed before the next location opens.</summary>
    public float ProgressRequiredForNextLevel { get; set; }
}
