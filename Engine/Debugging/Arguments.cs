/*
 * Turns a typed console line into words and each word into a value of the type a command's
 * parameter asks for. DebugCommands splits the line with Split, then DebugCommand passes each word
 * to Parse, where null means the word is refused. Maps go through ParseMap, which calls Parse
 * again for every key and value.
 */
using System.Collections;
using System.ComponentModel;
using System.Text.RegularExpressions;

namespace Engine.Debugging;

/// <summary>Reads typed arguments. Spaces part them, unless inside double quotes; a map is written a=1,b=2.</summary>
internal static partial class Arguments
{
    public static string[] Split(string line) => [.. Word().Matches(line).Select(word => word.Groups["word"].Value)];

    /// <summary>The value, or null when the text is not one of that type.</summary>
    public static object? Parse(string text, Type type)
    {
        try
        {
            var value = IsMap(type)
                ? ParseMap(text, type)
                : TypeDescriptor.GetConverter(type).ConvertFromInvariantString(text);
            // A float can parse and still be NaN or infinite, as "NaN" does, so it is refused
            // here.
            return value is float number && !float.IsFinite(number) ? null : value;
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    public static string Describe(Type type) =>
        type switch
        {
            _ when type == typeof(int) => "integer",
            _ when type == typeof(float) => "number",
            _ when type == typeof(bool) => "true|false",
            _ when type == typeof(string) => "text",
            _ when IsMap(type) => "key=value,...",
            _ => type.Name,
        };

    private static bool IsMap(Type type) =>
        type.IsAssignableTo(typeof(IDictionary)) && type.GenericTypeArguments.Length == 2;

    private static IDictionary? ParseMap(string text, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var pair in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // A pair needs exactly one equals sign: "a=1" passes, while "a" and "a=1=2" make the
            // whole map null.
            if (
                pair.Split('=', StringSplitOptions.TrimEntries) is not [var keyText, var valueText]
                || Parse(keyText, type.GenericTypeArguments[0]) is not { } key
                || Parse(valueText, type.GenericTypeArguments[1]) is not { } value
            )
                return null;
            // A repeated key keeps its last value, so a=1,a=2 gives 2.
            map[key] = value;
        }
        return map;
    }

    /// <summary>
    /// Both branches fill the same group, so Split reads a word without its quotes: say "a b" gives
    /// say and a b.
    /// </summary>
    [GeneratedRegex(
        """
            "(?<word>[^"]*)"|(?<word>\S+)
            """
    )]
    private static partial Regex Word();
}
