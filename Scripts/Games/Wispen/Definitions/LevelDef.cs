using Newtonsoft.Json;

namespace Games.Wispen.Definitions;

/// <summary>The cards of a level, in the order they are played.</summary>
public sealed class LevelDef
{
    public List<LevelOperationDef> Operations { get; set; } = [];
}

/// <summary>The operation of a card.</summary>
public enum OperatorType
{
    Plus = 0,
    Minus = 1,
    Multiply = 2,
}

/// <summary>One card: a sum, a difference or a product, with a wrong answer to show beside the right one.</summary>
public sealed class LevelOperationDef
{
    public int OperatorA { get; set; }
    public OperatorType Operator { get; set; }
    public int OperatorB { get; set; }
    public int IncorrectAnswer { get; set; }

    /// <summary>Whether the right answer is on the left, so that the card must be thrown to the left.</summary>
    public bool CorrectAnswerInLeft { get; set; }

    /// <exception cref="ArgumentOutOfRangeException">The operator is none of the three.</exception>
    [JsonIgnore]
    public int CorrectAnswer =>
        Operator switch
        {
            OperatorType.Plus => OperatorA + OperatorB,
            OperatorType.Minus => OperatorA - OperatorB,
            OperatorType.Multiply => OperatorA * OperatorB,
            _ => throw new ArgumentOutOfRangeException(nameof(Operator), Operator, "No such operator"),
        };
}
