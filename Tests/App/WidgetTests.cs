/*
 * Builds widgets on the picker, adds them through UiManager and acts on them with simulated
 * fingers and keys. Callbacks append to the shared _heard list, so one comparison checks which of
 * them ran, how often and in what order. Adopt places an Owner under the picker for tests that
 * must detach a widget and add it again. Running tweens are counted to show that a hidden or
 * closed widget stops its animation.
 */
using App.Runtime.Content;
using Art;
using Art.Pictures;
using Art.Skin;
using Engine.Animation;

namespace App.Tests;

public sealed class WidgetTests : ShellTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_button_runs_the_actions_of_its_state_and_refuses_parts_it_lacks()
    {
        var (owner, area) = Workbench();
        var button = area.WidgetButton("Buy", Palette.Sun, Anchor.Center, default, new(400, 160), greysOut: true);
        var config = new ButtonConfig(Hear("default"))
            .SetActiveClick(Hear("active"))
            .SetInactiveClick(Hear("inactive"));
        Ui.AddWidgetButton(owner, button, config.SetLabel("Buy"));
        // This click runs the default action and then the active one; the click after
        // SetInteractable runs just the inactive one.
        Click("Buy");
        button.SetInteractable(false);
        Click("Buy");
        Assert.Equal(["default", "active", "inactive"], _heard);
        Assert.Same(Sprites.GreyButton, button.Face().Object.Get<Image>().Sprite);

        // The button was authored with a label alone, so an icon or a second label has no part to
        // go to. Even an empty second label is refused.
        Assert.Throws<InvalidOperationException>(() => button.RebuildView(ButtonConfig.Create().SetIcon(Icons.Coin)));
        Assert.Throws<InvalidOperationException>(() => button.RebuildView(ButtonConfig.Create().SetSecondaryLabel("")));
    }

    [Fact]
    public void A_toggle_tells_its_box_from_its_text_and_can_be_added_again()
    {
        var (_, area) = Workbench();
        var owner = Adopt(area);
        var toggle = area.WidgetToggle("Policy", Anchor.Center, default, isOn: true);
        Ui.AddWidgetToggle(owner, toggle, "Old", _ => _heard.Add("old"), Hear("old"));
        owner.Remove(toggle);
        // The second adding must replace the first callbacks, or "old" would be heard too.
        // Clicking the text follows the link, while clicking the box turns the toggle from on to
        // off.
        Ui.AddWidgetToggle(owner, toggle, "Agree", on => _heard.Add($"{on}"), Hear("link"));
        Click("Agree");
        Click(toggle.Object.FindInChildren<Toggle>()!.UiRect);
        Assert.Equal(["link", "False"], _heard);
    }

    [Fact]
    public void The_tracing_hand_fades_once_stops_and_comes_back_when_added_again()
    {
        var (_, area) = Workbench();
        var owner = Adopt(area);
        var infinity = area.WidgetTutorialInfinity("Hint", Anchor.Center, default);
        var group = infinity.Object.Get<CanvasGroup>();
        for (var round = 0; round < 2; round++)
        {
            Ui.AddWidgetTutorialInfinity(owner, infinity);
            Assert.Equal(1, group.Alpha);
            infinity.Hide();
            // The second Hide must not start another fade, so the count stays at two. Both tweens
            // are gone 0.6 seconds later, and the next round must find the alpha back at 1.
            infinity.Hide();
            Assert.Equal(2, Tweens.ActiveCount);
            Host.StepSeconds(0.6f);
            Assert.Equal((0, 0), (group.Alpha, Tweens.ActiveCount));
            owner.Remove(infinity);
        }
    }

    /// <summary>
    /// The moves are multiplied by the play area's scale, so both window sizes must report the same
    /// figures. A pull of 75 is half of the 150 rim and gives 0.50; a pull of 400 is held at 150
    /// and gives 1.00.
    /// </summary>
    [Theory]
    [InlineData(540, 960), InlineData(1080, 1920)]
    public void The_joystick_reports_authored_units_up_to_its_rim(int width, int height)
    {
        PlayArea.FitInto(width, height);
        Host.Step();
        var (owner, area) = Workbench();
        Ui.AddWidgetJoystickZone(owner, area.WidgetJoystickZone("Zone"), new Steering(_heard));
        var start = new Vector2(200, 300);
        InputQueue.FingerDown(0, start);
        InputQueue.FingerMove(0, start + new Vector2(75, 0) * PlayArea.Scale);
        InputQueue.FingerMove(0, start + new Vector2(0, 400) * PlayArea.Scale);
        Host.Step();
        // The stick stays where the finger first came down, even with the finger now far beyond
        // the rim.
        Assert.Equal(0, Vector2.Distance(start, Stage.Find<WidgetJoystick>()!.Transform.Position.XY()), 0.01f);
        InputQueue.FingerUp(0, start);
        Host.Step();
        Assert.Equal(["75 0 0.50", "0 150 1.00", "cancel"], _heard);
        Assert.Null(Stage.Find<WidgetJoystick>());
    }

    [Fact]
    public void Of_two_hotkeys_the_later_smile_shows_for_the_length_of_its_clip()
    {
        var (owner, area) = Workbench();
        var (first, second) = (Smile(), Smile());
        Ui.AddWidgetSmiles(owner, area.Object.Add(new WidgetSmiles(new(first, Key.A), new(second, Key.B))));
        // B goes down before A in the same frame, yet the smile of B shows: the order in which the
        // smiles are listed decides, not the order of the keys.
        InputQueue.KeyDown(Key.B);
        Press(Key.A);
        // The clip lasts 0.5 seconds, so the smile is still there after 0.4 and gone after 0.6.
        Host.StepSeconds(0.4f);
        Assert.Equal((false, true), (first.IsActive, second.IsActive));
        Host.StepSeconds(0.2f);
        Assert.False(second.IsActive);

        SceneObject Smile() => area.Child("Smile").With(new Animator().State("Grin", new Clip(0.5f))).Object;
    }

    [Fact]
    public void Closing_a_view_ends_its_widgets_of_every_template()
    {
        var (owner, area) = Workbench();
        Ui.CreateWidgetButtonGreen_599x226(owner, area, ButtonConfig.Create());
        Ui.CreateWidgetButtonViolet_924x406(owner, area, ButtonConfig.Create());
        Ui.CreateWidgetThrobber(owner, area);
        Ui.CreateWidgetTutorialHand(owner, area).PlayAnimation();
        Ui.CreateWidgetTutorialInfinity(owner, area);
        Ui.AddWidgetSlider(owner, area.WidgetSlider("Slider", Anchor.Center, default), 0);
        Host.StepSeconds(3);
        Assert.Contains("0.00", Texts);
        // Three animations are still running after three seconds, so the zero after CloseView
        // comes from the closing and not from tweens that ran out.
        Assert.Equal(3, Tweens.ActiveCount);
        Ui.CloseView(owner);
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.Empty(Host.Errors);
    }

    private static Owner Adopt(UiRect area)
    {
        var owner = area.Object.Add(new Owner());
        Ui.AddInnerView(Ui.GetTopView(UiLayers.Screen)!, owner);
        return owner;
    }

    private Action Hear(string what) => () => _heard.Add(what);

    private sealed class Owner : WidgetGameBase
    {
        /// <summary>
        /// Passes on RemoveInnerView, so that a test can detach a widget without closing the view
        /// around it.
        /// </summary>
        public void Remove(WidgetBase view) => RemoveInnerView(view);
    }

    private sealed class Steering(List<string> heard) : IJoystickInput
    {
        /// <summary>
        /// Rounds to whole units, so that small floating-point differences between the window sizes
        /// do not show.
        /// </summary>
        public void UpdateInput(Vector2 delta, float force) =>
            heard.Add($"{(int)MathF.Round(delta.X)} {(int)MathF.Round(delta.Y)} {force:F2}");

        public void CancelInput() => heard.Add("cancel");
    }
}
