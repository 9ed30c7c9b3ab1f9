namespace Engine.Loop;

/// <summary>The one source of chance, seeded by the host so that a run can be repeated.</summary>
public static class Dice
{
    private static Random _random = new(0);

    /// <summary>A number in [0, 1).</summary>
    public static float Value => _random.NextSingle();

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 InsideUnitCircle => Direction() * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new Vector3(Direction() * MathF.Sqrt(1 - z * z), z);
        }
    }

    public static Quaternion Rotation => Quaternion.Look(OnUnitSphere) * Quaternion.Euler(0, 0, Range(0f, 360f));

    /// <summary>An integer in [min, max), or min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes);
    }

    internal static void Reset(int seed) => _random = new Random(seed);

    private static Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin);
    }
}
