namespace Art;

/// <summary>A colour with its highlight and its shade. Where one colour is wanted, it stands for the main one.</summary>
public sealed record Tone(Color Light, Color Main, Color Dark)
{
    public static implicit operator Color(Tone tone) => tone.Main;

    /// <summary>A tone for a colour that is not in the palette.</summary>
    public static Tone Of(Color main) => new(main.Lighten(), main, main.Darken());

    /// <summary>The main colour as "#RRGGBB", for SVG text.</summary>
    public override string ToString() => Main.ToString();
}
