namespace Engine.Rendering;

/// <summary>A named set of drawing settings.</summary>
public sealed record QualityLevel(string Name, int ShadowMapSize = 1024);

/// <summary>The quality levels there are, and the one in use. Level 0 is the default; content may add its own.</summary>
public static class Quality
{
    private static readonly List<QualityLevel> LevelList = [new("Default")];

    public static IReadOnlyList<QualityLevel> Levels => LevelList;
    public static QualityLevel Current { get; private set; } = LevelList[0];

    /// <summary>
    /// The side of the shadow map in use. A software renderer draws every texel of it, so there it is at most
    /// <see cref="SoftwareShadowMapSize"/>, which looks the same at the size of the window.
    /// </summary>
    public static int ShadowMapSize =>
        Platform.Host?.Graphics.IsSoftware == true
            ? Math.Min(Current.ShadowMapSize, SoftwareShadowMapSize)
            : Current.ShadowMapSize;

    public const int SoftwareShadowMapSize = 1024;

    public static void Add(QualityLevel level) => LevelList.Add(level);

    public static void Select(int index) => Current = LevelList[index];

    public static void Select(string name) =>
        Current =
            LevelList.Find(level => level.Name == name) ?? throw new KeyNotFoundException($"No quality level {name}");

    internal static void Reset()
    {
        LevelList.RemoveRange(1, LevelList.Count - 1);
        Select(0);
    }
}
