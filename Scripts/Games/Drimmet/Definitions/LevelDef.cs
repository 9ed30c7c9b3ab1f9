namespace Games.Drimmet.Definitions;

/// <summary>A mould and the colour that each of its sectors wants.</summary>
public sealed class LevelDef()
{
    public LevelDef(string form, string[] colors)
        : this() => (Form, Colors) = (form, colors);

    [KeyOf("Forms.Forms")]
    public string Form { get; set; } = null!;

    [KeyOf("Colors.Colors")]
    public string[] Colors { get; set; } = null!;
}
