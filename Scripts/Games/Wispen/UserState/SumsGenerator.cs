namespace Games.Wispen.UserState;

/// <summary>
/// Makes a level of sums for a step of difficulty: more cards, larger numbers and more kinds of operation as it
/// rises. Past the last step, levels stay at the hardest.
/// </summary>
public static class SumsGenerator
{
    private static readonly Step[] Steps =
    [
        new(5, [OperatorType.Plus], 5, 0),
        new(5, [OperatorType.Plus, OperatorType.Minus], 9, 0),
        new(6, [OperatorType.Plus], 12, 0),
        new(6, [OperatorType.Plus, OperatorType.Minus], 15, 0),
        new(6, [OperatorType.Plus, OperatorType.Minus, OperatorType.Multiply], 15, 5),
        new(7, [OperatorType.Plus, OperatorType.Minus], 40, 0),
        new(7, [OperatorType.Multiply], 0, 6),
        new(7, [OperatorType.Plus, OperatorType.Minus, OperatorType.Multiply], 60, 7),
        new(8, [OperatorType.Plus, OperatorType.Multiply], 80, 9),
        new(8, [OperatorType.Plus, OperatorType.Minus, OperatorType.Multiply], 99, 10),
    ];

    public static int Hardest => Steps.Length - 1;

    public static LevelDef Generate(int difficulty)
    {
        var step = Steps[Math.Clamp(difficulty, 0, Hardest)];
        var level = new LevelDef();
        while (level.Operations.Count < step.Cards)
        {
            var card = Card(step);
            // The same sum twice in a row reads as a mistake.
            if (level.Operations.Count == 0 || !SameSum(level.Operations[^1], card))
                level.Operations.Add(card);
        }
        return level;
    }

    /// <summary>
    /// A wrong answer that a hurried child might give: one or two off, ten off, the digits swapped, or the result of
    /// the neighbouring operation. It is never the right one, and never below zero when the right one is not.
    /// </summary>
    public static int WrongAnswer(LevelOperationDef card)
    {
        var (a, b, right) = (card.OperatorA, card.OperatorB, card.CorrectAnswer);
        List<int> slips = [right + 1, right - 1, right + 2, right - 2, right + 10, right - 10];
        if (right is >= 10 and < 100 && right % 10 != right / 10)
            slips.Add(right % 10 * 10 + right / 10);
        slips.AddRange(
            card.Operator switch
            {
                OperatorType.Plus => [a * b, a - b],
                OperatorType.Minus => [a + b, b - a],
                _ => [a + b, a * (b + 1), a * (b - 1)],
            }
        );
        var plausible = slips
            .Where(slip =>
                slip != right && (slip >= 0 || right < 0) && Math.Abs(slip - right) <= Math.Max(10, right / 2)
            )
            .Distinct()
            .ToList();
        return plausible.GetRandomElement();
    }

    private static LevelOperationDef Card(Step step)
    {
        var kind = step.Operators.GetRandomElement();
        var (a, b) = kind switch
        {
            OperatorType.Multiply => (Dice.Range(2, step.LargestFactor + 1), Dice.Range(2, step.LargestFactor + 1)),
            _ => (Dice.Range(1, step.LargestTerm + 1), Dice.Range(1, step.LargestTerm + 1)),
        };
        // Differences stay at zero or above.
        if (kind == OperatorType.Minus && a < b)
            (a, b) = (b, a);
        var card = new LevelOperationDef
        {
            OperatorA = a,
            Operator = kind,
            OperatorB = b,
            CorrectAnswerInLeft = Dice.Value < 0.5f,
        };
        card.IncorrectAnswer = WrongAnswer(card);
        return card;
    }

    private static bool SameSum(LevelOperationDef one, LevelOperationDef other) =>
        (one.OperatorA, one.Operator, one.OperatorB) == (other.OperatorA, other.Operator, other.OperatorB);

    private sealed record Step(int Cards, OperatorType[] Operators, int LargestTerm, int LargestFactor);
}
