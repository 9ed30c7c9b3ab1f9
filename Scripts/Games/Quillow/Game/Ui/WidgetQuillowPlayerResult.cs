namespace Games.Quillow.Game.Ui;

/// <summary>One player's row of the ranking: its name and a bar in its colour that fills to its share.</summary>
public sealed class WidgetQuillowPlayerResult(Label labelName, Slider sliderProgress, Image fillArea) : WidgetGameBase
{
    public void BuildView(PlayerDef playerDef, float progress)
    {
        labelName.Text = playerDef.Name;
        fillArea.Color = Color.TryParse(playerDef.UiProgressBarColor, out var color) ? color : Color.Clear;
        sliderProgress.Value = 0;
        Tweens
            .To(() => sliderProgress.Value, value => sliderProgress.Value = value, progress, 1)
            .SetEase(Ease.OutQuad)
            .SetId(this);
    }
}
