/*
 * Drives the interface widgets on a headless host: input is queued, the host is stepped, then
 * positions, scales and sprites are read back. Nothing moves between steps, so each assertion sees
 * a known moment. xUnit makes a new instance for each test, which gives each its own host and
 * canvas.
 */
using Art.Pictures;
using Art.Skin;
using Harness;

namespace Art.Tests;

public sealed class SkinTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UiRect _screen = UiRect.Create("Screen").With(new Canvas());

    /// <summary>
    /// Errors the host collected fail the test here, even when its own assertions passed.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_button_sinks_while_pressed_and_a_press_on_its_very_edge_still_clicks()
    {
        var button = _screen.Button("Go", "Go");
        var clicks = 0;
        button.Clicked += () => clicks++;
        var rest = button.Face().WorldRect;
        // One unit below the top edge, so the sinking face slips out from under the finger. The
        // click must still count on release.
        var edge = new Vector2(rest.Center.X, rest.Max.Y - 1);

        InputQueue.FingerDown(0, edge);
        _host.Step(10);
        Assert.True(button.Face().WorldRect.Max.Y < edge.Y);
        InputQueue.FingerUp(0, edge);
        _host.Step(10);
        Assert.Equal(1, clicks);
        Assert.Equal(rest.Max.Y, button.Face().WorldRect.Max.Y, 0.01f);
    }

    [Fact]
    public void A_button_is_grey_only_while_it_is_not_interactable()
    {
        var button = _screen.IconButton("Undo", Icons.Undo, Palette.Ocean);
        // Grey comes first so that the second round proves the colour returns. Assert.Same needs
        // the sprite for a colour to be one shared instance.
        foreach (var interactable in (bool[])[false, true])
        {
            button.IsInteractable = interactable;
            _host.Step(2);
            var expected = interactable ? Sprites.Button(Palette.Ocean) : Sprites.GreyButton;
            Assert.Same(expected, button.Face().Object.Get<Image>().Sprite);
        }
    }

    [Fact]
    public void A_dialog_pops_in_while_paused_even_if_it_was_hidden_half_way()
    {
        Clock.Scale = 0;
        var dialog = _screen.Dialog(800, 600);
        _host.Step(2);
        Assert.InRange(dialog.LocalScale.X, 0.01f, 0.9f);
        // Hiding in mid-pop must not leave the dialog stuck at a partial scale; one second later
        // it has to be exactly full size, although the clock stands still.
        dialog.Object.SetActive(false);
        dialog.Object.SetActive(true);
        _host.StepSeconds(1);
        Assert.Equal(Vector3.One, dialog.LocalScale);
    }

    [Fact]
    public void Idle_motions_return_to_where_they_began()
    {
        var star = _screen.Child("Star").At(Anchor.Top, 30, -200, 100, 100).With(new Bob(20)).With(new Pulse(0.2f, 2));
        _host.StepSeconds(0.5f);
        Assert.Equal(-180, star.AnchoredPosition.Y, 0.1f);
        // Sixty seconds in all, long enough for a small drift per cycle to show against the
        // starting values.
        _host.StepSeconds(59.5f);
        Assert.Equal(-200, star.AnchoredPosition.Y, 0.5f);
        Assert.Equal(1, star.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Every_icon_draws_something_and_stays_inside_its_box()
    {
        foreach (var icon in typeof(Icons).GetFields().Select(each => each.GetValue(null)).OfType<Sprite>())
        {
            // Keeps the fourth channel of each pixel and arranges it in 128 rows of 128, so the
            // rim is the first and last row and column. Values below 128 there are allowed, as
            // soft edges may touch the border.
            var rows = icon.Rasterize(128, 128).Pixels.Chunk(4).Select(pixel => (int)pixel[3]).Chunk(128).ToArray();
            Assert.True(rows.Average(row => row.Average()) > 50, $"{icon} is nearly empty");
            int[] rim = [.. rows[0], .. rows[^1], .. rows.Select(row => row[0]), .. rows.Select(row => row[^1])];
            Assert.True(rim.Max() < 128, $"{icon} is cut off");
        }
    }
}
