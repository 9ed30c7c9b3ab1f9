namespace Games.Zandrel.Definitions;

/// <summary>One level: its scope, its rounds and how long a kill is shown.</summary>
public sealed class LevelDef
{
    public ZoomDef Zoom { get; set; } = new();

    /// <summary>The shots there are; they are counted once, when the game starts.</summary>
    public int Ammo { get; set; }

    /// <summary>How long the kill camera stays, in real time.</summary>
    public TimeSpan KillcamTime { get; set; }
}

/// <summary>The scope of a level.</summary>
public sealed class ZoomDef
{
    /// <summary>The text of the scope's zoom label, shown as it stands.</summary>
    public string ZoomName { get; set; } = "";

    /// <summary>The field of view in degrees while the scope is up; 0 keeps the view unzoomed.</summary>
    public float CameraFov { get; set; }
}
