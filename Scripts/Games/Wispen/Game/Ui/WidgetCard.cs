using System.Globalization;

namespace Games.Wispen.Game.Ui;

/// <summary>Where a card is: at rest, or far enough to one side for a throw to count.</summary>
public enum CardStatus
{
    Stay = 0,
    SwipeLeft = 1,
    SwipeRight = 2,
}

/// <summary>A card with a sum on it. Once in play, it tilts as it is dragged and lights the answer it heads for.</summary>
public sealed class WidgetCard(Label labelExpression) : WidgetGameBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private Action<float, float> _updateLeftRightButton = (_, _) => { };

    /// <summary>Only an activated card can be dragged.</summary>
    public bool IsActivated { get; private set; }

    public CardStatus Status { get; private set; }

    public void BuildView(LevelOperationDef levelOperationDef, Action<float, float> updateLeftRightButton)
    {
        _updateLeftRightButton = updateLeftRightButton;
        var symbol = levelOperationDef.Operator switch
        {
            OperatorType.Plus => "+",
            OperatorType.Minus => "-",
            OperatorType.Multiply => "*",
            _ => throw new ArgumentOutOfRangeException(nameof(levelOperationDef), levelOperationDef.Operator, null),
        };
        labelExpression.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}{1}{2}",
            levelOperationDef.OperatorA,
            symbol,
            levelOperationDef.OperatorB
        );
    }

    public void Activate()
    {
        IsActivated = true;
        TaskAggregator.LaunchEachFrame(UpdateYesNoTransparency, fireOnStart: false);
    }

    public void UpdateYesNoTransparency()
    {
        var swipe = _defs.Swipe;
        var x = Transform.LocalPosition.X;
        var rotation = Math.Clamp(MathF.Abs(x) / swipe.SwipeRotationDistance, 0, 1);
        var confirm = Math.Clamp(MathF.Abs(x) / swipe.SwipeConfirmDistance, 0, 1);
        var (left, right) = (0f, 0f);
        if (x < 0)
        {
            Transform.LocalEulerAngles = new Vector3(0, 0, -rotation * swipe.SwipeMaxRotation);
            Status = confirm == 1 ? CardStatus.SwipeLeft : CardStatus.Stay;
            left = confirm;
        }
        else if (x > 0)
        {
            Transform.LocalEulerAngles = new Vector3(0, 0, rotation * swipe.SwipeMaxRotation);
            Status = confirm == 1 ? CardStatus.SwipeRight : CardStatus.Stay;
            right = confirm;
        }
        else
            Status = CardStatus.Stay;
        _updateLeftRightButton(left, right);
    }
}
