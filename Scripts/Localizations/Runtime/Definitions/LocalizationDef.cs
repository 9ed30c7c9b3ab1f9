using System.Text.RegularExpressions;

namespace Localizations.Runtime.Definitions;

/// <summary>One text, and what its placeholders {0}, {1} and so on stand for.</summary>
public sealed class LocalizationDef
{
    public string English { get; set; } = "";
    public LocalizationParameterDef[] Parameters { get; set; } = [];

    /// <summary>Makes the parameters as many as the text's placeholders, keeping those already described.</summary>
    public void RecalculateParameters()
    {
        var parameters = Parameters;
        Array.Resize(ref parameters, Regex.Count(English, @"\{\d\}"));
        Parameters = parameters;
    }
}

/// <summary>One placeholder of a text.</summary>
public record struct LocalizationParameterDef(LocalizationParameterType Type, string? Name);

/// <summary>The kind of value a placeholder takes.</summary>
public enum LocalizationParameterType
{
    Integer,
    String,
}
