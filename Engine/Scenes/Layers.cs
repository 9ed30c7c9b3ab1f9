namespace Engine.Scenes;

/// <summary>Numbers the layers that objects are filtered by. A name gets its number the first time it is used.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The layer that rays pass through when they are cast with <see cref="AllButIgnoreRaycast"/>.</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>The mask of every layer but <see cref="IgnoreRaycast"/>.</summary>
    public const int AllButIgnoreRaycast = ~(1 << IgnoreRaycast);

    public const int Count = 32;

    /// <summary>The mask that lets every layer through.</summary>
    public const int All = -1;

    private static readonly List<string> Names = ["Default", "UI", "Ignore Raycast"];

    public static int Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < Count ? name : throw new InvalidOperationException($"No layer is left for {name}"));
        return Names.IndexOf(name);
    }

    public static int Mask(params string[] names) => names.Aggregate(0, (mask, name) => mask | (1 << Named(name)));

    public static bool IsInMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
