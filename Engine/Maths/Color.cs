/*
 * Reads hex text into four float channels, mixes and multiplies them, and writes hex text again.
 * Nothing clamps the channels on construction, so products and direct values may leave 0 to 1
 * until ToString limits them. Writing drops alpha, so a translucent colour comes back opaque.
 */
using System.Globalization;

namespace Engine.Maths;

/// <summary>A colour as it is shown on screen, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"'{html}' is not a colour");

    public static bool TryParse(string? html, out Color color)
    {
        color = White;
        // The pattern also turns away null; color is then White.
        if (html is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;
        // Short forms double each digit: "F80" becomes "FF8800".
        if (digits.Length < 6)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        // Padding with F makes a missing alpha opaque: "FF8800" is read as FF8800FF.
        if (!uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => ((bits >> shift) & 255) / 255f;
    }

    /// <summary>
    /// The share is clamped, so the result never overshoots either end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Scalar.Clamp01(share));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"#RRGGBB", so that a colour can be written straight into SVG text.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Rounds to the nearest step: 0.5 gives 127.5, then 128, written as 80.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Scalar.Clamp01(channel) * 255);
}
