using System.Globalization;

namespace Games.Kestova.Game.Behaviours;

/// <summary>The amount that a kill pays, which rises where the enemy fell and is gone.</summary>
public sealed class CurrencyFxBehaviour(Label labelText, TolvikAnimator tolvikAnimator) : Component
{
    public void Show(int money)
    {
        labelText.Text = "$" + money.ToString(CultureInfo.InvariantCulture);
        tolvikAnimator.BuildSequence(this).OnComplete(Object.Destroy);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
