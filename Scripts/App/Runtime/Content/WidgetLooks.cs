using App.Runtime.Ui;
using Art;
using Art.Pictures;
using Art.Skin;
using Core.Runtime.EngineTools.Bypassers;
using TolvikAnimations;

namespace App.Runtime.Content;

/// <summary>Authors the shell's small widgets inside any template, each at an offset from an anchor of its parent.</summary>
public static class WidgetLooks
{
    private static readonly Sprite JoystickRing = SvgArt.Sprite(
        300,
        300,
        $"""
        <circle cx='150' cy='150' r='138' fill='{Palette.Ink}' fill-opacity='.25' {SvgArt.Ink(22)} opacity='.7'/>
        <circle cx='150' cy='150' r='138' fill='none' stroke='#FFF' stroke-width='11'/>
        """
    );

    /// <summary>For a cream panel: a tick box named "Toggle", and beside it a text that looks like a link.</summary>
    public static WidgetToggle WidgetToggle(
        this UiRect parent,
        string name,
        Vector2 anchor,
        Vector2 offset,
        bool isOn,
        float width = 740
    )
    {
        var row = parent.Child(name).At(anchor, offset.X, offset.Y, width, 110);
        var toggle = row.Toggle("Toggle", isOn: isOn).At(Anchor.Left, 56, 0, 112, 110);
        var text = row.Body("Text", color: Palette.Ocean.Dark).Inset(116, 0, 0, 0).Aligned(Anchor.Left);
        return row.Object.Add(new WidgetToggle(toggle, text, text.Object.Add(new UiClickBypasser())));
    }

    /// <summary>A slider with its value to its right, 820 wide in all.</summary>
    public static WidgetSlider WidgetSlider(
        this UiRect parent,
        string name,
        Vector2 anchor,
        Vector2 offset,
        float min = 0,
        float max = 1
    )
    {
        var row = parent.Child(name).At(anchor, offset.X, offset.Y, 820, 96);
        var slider = row.Slider("Slider", min, max).At(Anchor.Left, 320, 0);
        return row.Object.Add(
            new WidgetSlider(slider, row.Headline("Value", size: 48).At(Anchor.Right, -65, 0, 130, 96))
        );
    }

    public static WidgetThrobber WidgetThrobber(this UiRect parent, string name, Vector2 anchor, Vector2 offset) =>
        parent.Child(name).AsWidgetThrobber().At(anchor, offset.X, offset.Y);

    /// <summary>Fills its parent. Author it before whatever should catch the pointer first.</summary>
    public static WidgetJoystickZone WidgetJoystickZone(this UiRect parent, string name) =>
        parent.Child(name).Object.Add(new WidgetJoystickZone());

    /// <summary>The throbber's look, standing still.</summary>
    public static UiRect StillThrobber(this UiRect parent, string name, Vector2 anchor, Vector2 offset)
    {
        var rect = parent.Child(name);
        rect.Spinner();
        return rect.At(anchor, offset.X, offset.Y);
    }

    internal static WidgetThrobber AsWidgetThrobber(this UiRect rect)
    {
        var spinner = rect.Spinner();
        var spin = TweenData.Rotate(spinner, 0, -360, duration: 1, ease: EaseWrapper.Linear);
        return rect.Object.Add(
            new WidgetThrobber(rect.Object.Add(new TolvikAnimator(new TweenAnimation("Spin", spin))))
        );
    }

    private static Transform Spinner(this UiRect rect) =>
        rect.Sized(170, 170).Picture("Spinner", Icons.Spinner).Transform;

    internal static WidgetJoystick AsWidgetJoystick(this UiRect rect)
    {
        rect.Sized(300, 300).Picture("Ring", JoystickRing);
        return rect.Object.Add(new WidgetJoystick(rect.Picture("Knob", Sprites.Knob(Palette.Sun)).Sized(140, 140)));
    }
}
