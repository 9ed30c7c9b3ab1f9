using System.Globalization;

namespace Games.Kestova.Game.Ui;

/// <summary>A bar and a number of health points. A bar that hides while full appears at the first hurt.</summary>
public sealed class WidgetHealthBar(Image slicedFilledImage, Label labelHealth) : WidgetGameBase
{
    private const float FillTime = 0.2f;

    private int _maxHealth;

    public Image Fill => slicedFilledImage;
    public Label LabelHealth => labelHealth;

    public void BuildView(int maxHealth, bool hideIfFull)
    {
        if (hideIfFull)
            Object.SetActive(false);
        _maxHealth = maxHealth;
    }

    public void UpdateHealth(int currentHealth)
    {
        Object.SetActive(true);
        Tweens.Kill(this);
        labelHealth.Text = currentHealth.ToString(CultureInfo.InvariantCulture);
        slicedFilledImage.TweenFill(currentHealth / (float)_maxHealth, FillTime).SetEase(Ease.OutQuad).SetId(this);
    }
}
