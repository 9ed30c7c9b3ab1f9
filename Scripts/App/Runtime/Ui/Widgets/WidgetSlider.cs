namespace App.Runtime.Ui;

/// <summary>A slider that shows its value with two decimals.</summary>
public sealed class WidgetSlider(Slider slider, Label labelValue) : WidgetGameBase
{
    public float Value => slider.Value;

    public void BuildView(float value)
    {
        SubscribeAggregator.ListenSlider(slider, ShowValue);
        SetValue(value);
        // A slider that stood at this value already has reported nothing.
        ShowValue(Value);
    }

    public void SetValue(float value) => slider.Value = value;

    private void ShowValue(float value) => labelValue.Text = value.ToString("F2");
}
