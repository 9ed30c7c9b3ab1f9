namespace Games.Glimbur.Definitions;

/// <summary>The spacing of the hexes, and the waits of the opening, which fit the camera's blends and the defender's dance.</summary>
public sealed class FieldDef
{
    /// <summary>From one hex to the next along x; odd rows are shifted by half of it.</summary>
    public float Width { get; set; }

    /// <summary>From one row to the next along z.</summary>
    public float Height { get; set; }

    public TimeSpan InitialWait { get; set; }
    public TimeSpan CameraZoomIn { get; set; }
    public TimeSpan GlimburWait1 { get; set; }
    public TimeSpan GlimburWait2 { get; set; }
    public TimeSpan CameraZoomOut { get; set; }
    public TimeSpan MoveWait { get; set; }
}
