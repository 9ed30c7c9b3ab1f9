namespace Art.Pictures;

/// <summary>The small pictures that every interface shares. The plain signs are white, and take a tint.</summary>
public static class Icons
{
    public static readonly Sprite Restart = Load("restart");
    public static readonly Sprite Check = Load("check");
    public static readonly Sprite Cross = Load("cross");
    public static readonly Sprite Plus = Load("plus");
    public static readonly Sprite Undo = Load("undo");
    public static readonly Sprite Back = Load("back");
    public static readonly Sprite Gear = Load("gear");
    public static readonly Sprite Play = Load("play");

    /// <summary>Points right.</summary>
    public static readonly Sprite Arrow = Load("arrow");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite Heart = Load("heart");
    public static readonly Sprite Star = Load("star");

    /// <summary>A star with a face, to be shown large on a win.</summary>
    public static readonly Sprite HappyStar = Load("happy-star");
    public static readonly Sprite Spinner = Load("spinner");

    /// <summary>Points up, with its finger ending at <see cref="Fingertip"/>.</summary>
    public static readonly Sprite Hand = Load("hand");

    /// <summary>The pivot that puts the hand's fingertip on its position.</summary>
    public static readonly Vector2 Fingertip = new(0.375f, 0.94f);

    // Read straight from the assembly, since the icons outlive whatever is mounted in the catalogue.
    private static Sprite Load(string name)
    {
        using var reader = new StreamReader(typeof(Icons).Assembly.GetManifestResourceStream($"Art/Icons/{name}.svg")!);
        return new Sprite(reader.ReadToEnd()) { Name = name };
    }
}
