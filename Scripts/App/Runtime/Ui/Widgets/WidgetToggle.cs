using Core.Runtime.EngineTools.Bypassers;

namespace App.Runtime.Ui;

/// <summary>A toggle beside a label that can be clicked too. It starts as it was authored.</summary>
public sealed class WidgetToggle(Toggle toggle, Label labelText, UiClickBypasser listenerTextClick) : WidgetGameBase
{
    public void BuildView(string text, Action<bool> onToggle, Action onTextClick)
    {
        labelText.Text = text;
        SubscribeAggregator.ListenToggle(toggle, onToggle);
        SubscribeAggregator.ListenGameEvent(listenerTextClick.OnClick, onTextClick);
    }
}
