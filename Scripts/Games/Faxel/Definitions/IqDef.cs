namespace Games.Faxel.Definitions;

/// <summary>How answers move the player's IQ score, and the bounds it stays within.</summary>
public sealed class IqDef
{
    public int CorrectAnswer { get; set; }

    /// <summary>Negative, to lower the score.</summary>
    public int IncorrectAnswer { get; set; }

    /// <summary>The score of a new player.</summary>
    public int Initial { get; set; }

    public int Minimum { get; set; }

    /// <summary>Also the score at which the bar is full.</summary>
    public int Maximum { get; set; }

    /// <summary>The number the win dialog shows as the best IQ.</summary>
    public int Best { get; set; }
}
