using Engine.Animation;

namespace App.Runtime.Ui;

/// <summary>An animated object and the key that shows it.</summary>
public sealed record SmileHotkey(SceneObject SmileObject, Key KeyCode);

/// <summary>Shows one animated object at the press of its key, for as long as its clip lasts.</summary>
public sealed class WidgetSmiles(params SmileHotkey[] smileHotkeys) : WidgetGameBase
{
    public void BuildView()
    {
        TaskAggregator.LaunchEachFrame(CheckHotkeys, fireOnStart: false);
        HideAll();
    }

    private void CheckHotkeys()
    {
        foreach (var hotkey in smileHotkeys)
            if (Keyboard.WentDown(hotkey.KeyCode))
                Show(hotkey.SmileObject);
    }

    private void Show(SceneObject smile)
    {
        HideAll();
        smile.SetActive(true);
        var length = TimeSpan.FromSeconds(smile.Get<Animator>().StateLength);
        TaskAggregator.LaunchAfterDelay(() => smile.SetActive(false), length);
    }

    private void HideAll()
    {
        foreach (var hotkey in smileHotkeys)
            hotkey.SmileObject.SetActive(false);
    }
}
