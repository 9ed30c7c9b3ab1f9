using System.Globalization;

namespace Games.Wispen.Game.Ui;

/// <summary>One of the two answers beside the card, with a light that shows how close the card is to it.</summary>
public sealed class WidgetAnswer(Image imageConfirm, Label labelAnswer) : WidgetGameBase
{
    public void BuildView(int answer)
    {
        UpdateConfirmPower(0);
        labelAnswer.Text = answer.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateConfirmPower(float power) => imageConfirm.Color = Color.White.WithAlpha(power);
}

/// <summary>An operation of the level and the card that shows it.</summary>
public sealed class LevelData(LevelOperationDef levelOperationDef, WidgetCard widgetCard)
{
    public LevelOperationDef LevelOperationDef => levelOperationDef;
    public WidgetCard WidgetCard => widgetCard;
}
