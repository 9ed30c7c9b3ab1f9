namespace Games.Brumidge.Definitions;

/// <summary>The drink as a stack of rings that grows while it is poured.</summary>
public sealed class BrumidgeMeshDef
{
    private const int MostRings = 1000;

    /// <summary>Corners around a ring.</summary>
    public int Points { get; set; }

    /// <summary>The height between two rings.</summary>
    public float FillPerCircle { get; set; }

    /// <summary>The share by which each new ring's colour moves towards the one being poured.</summary>
    public float MixPower { get; set; }
    public float FillPerSecond { get; set; }

    /// <summary>The inside of the glass at each ring, bottom first.</summary>
    public float[] Radiuses { get; set; } = [];

    /// <summary>For authors: measures <see cref="Radiuses"/> on the glass in the loaded scene.</summary>
    public void CalculateRadiuses()
    {
        var bottom = Stage.ActiveObjects().First(each => each.Name == "BrumidgeMesh").Transform.Position;
        List<float> radiuses = [];
        while (
            PhysicsQuery.Raycast(
                new Ray(bottom + Vector3.Up * FillPerCircle * radiuses.Count, Vector3.Right),
                out var hit
            )
        )
            radiuses.Add(radiuses.Count < MostRings ? hit.Distance : throw new Exception("Error or too big mesh!!!"));
        Radiuses = [.. radiuses];
    }
}
