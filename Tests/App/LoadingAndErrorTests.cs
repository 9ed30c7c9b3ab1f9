/*
 * Runs LoadManager with small Step tasks and feeds exceptions to the engine log, then looks at
 * which views are left. Work moves on only as the host steps frames, so a step's frame count
 * decides whether a load is still under way when a test looks. Step runs its action first and
 * waits afterwards, which lets an action see the screen as it stands when its task begins.
 */
using App.Runtime.Loading;

namespace App.Tests;

public sealed class LoadingAndErrorTests : ShellTest
{
    [Fact]
    public void Steps_run_in_turn_under_the_loading_screen_which_outlives_the_completion()
    {
        List<string> seen = [];
        var step = new Step(() => seen.Add(Texts.Single(text => text.EndsWith('%'))));
        // Three equal steps show 0, 33 and 66 percent as each begins, the fraction being cut off.
        // The completion still finds the loading screen on top, and by the end of the fourth frame
        // that screen is gone.
        Resolve<LoadManager>().LoadUniversal([step, step, step], () => seen.Add(Ui.GetTopView("Screen")!.Object.Name));
        Host.Step(4);
        Assert.Equal(["Getting ready 0%", "Getting ready 33%", "Getting ready 66%", "ScreenSystemLoading"], seen);
        Assert.Null(Stage.Find<ScreenSystemLoading>());
    }

    [Fact]
    public void Unloading_the_views_keeps_only_the_loading_screen()
    {
        Ui.CreateDialogSystemThrobber(Options.Popup);
        // The nine-frame step holds the load open, so that the loading screen is still there to be
        // found after one frame.
        Resolve<LoadManager>().LoadUniversal([new UnloadUiTask(), new Step(() => { }, frames: 9)], () => { });
        Host.Step();
        Assert.IsType<ScreenSystemLoading>(Assert.Single(Stage.FindAll<WidgetBase>(), view => view.Parent == null));
    }

    [Fact]
    public void A_failed_step_stops_the_load_and_the_dialog_restarts_to_the_picker()
    {
        var ranOn = false;
        Resolve<LoadManager>()
            .LoadUniversal(
                [new Step(() => throw new IOException("no disk")), new Step(() => ranOn = true)],
                () => ranOn = true
            );
        Host.Step(5);
        // Escape must not dismiss the error dialog: its text is looked for afterwards, and its
        // Restart button is still needed.
        Press(Key.Escape);
        Assert.False(ranOn);
        Assert.Contains("no disk", Texts);
        Assert.Contains("Getting ready 0%", Texts);

        Click("Restart");
        Host.Step(6);
        Assert.IsType<ScreenSystemLogin>(Ui.GetTopView(UiLayers.Screen));
        Assert.Null(Stage.Find<DialogSystemError>());
        Assert.Single(Host.Errors);
    }

    [Fact]
    public void Quitting_during_a_load_is_no_error()
    {
        // With 99 frames to wait the step cannot finish before the host stops, so a completion
        // that runs fails the test.
        Resolve<LoadManager>().LoadUniversal([new Step(() => { }, frames: 99)], () => Assert.Fail("The load went on"));
        Host.Stop();
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Only_the_first_engine_exception_is_shown_and_a_long_one_stays_inside_the_dialog()
    {
        EngineLog.Exception(new IOException(string.Concat(Enumerable.Repeat("first line\n", 200))));
        EngineLog.Exception(new IOException("second"));
        Host.StepSeconds(0.5f);
        Run("ThrowException");
        Host.Step(2);

        var dialog = Assert.Single(Stage.FindAll<DialogSystemError>()).Object;
        var scroll = dialog.FindInChildren<ScrollView>()!;
        var message = scroll.Content.Object.Get<Label>();
        Assert.StartsWith("IOException: first line", message.Text);
        Assert.False(message.Overflows);
        Assert.Equal(1, scroll.NormalizedPosition.Y, 0.001f);
        var button = dialog.FindInChildren<WidgetButton>()!.UiRect.WorldRect;
        // The button's top must be at least its own height above zero, which keeps its lower edge
        // on the screen, and no higher than the bottom of the scrolled text.
        Assert.InRange(button.Max.Y, button.Height, scroll.Viewport.WorldRect.Min.Y);
    }

    [Fact]
    public void The_back_key_closes_one_dialog_from_the_top_and_passes_over_the_busy_layer()
    {
        var lower = Ui.CreateDialogSystemThrobber(Options.Popup);
        var upper = Ui.CreateDialogSystemThrobber(Options.Popup);
        var busy = Ui.CreateDialogSystemThrobber(Options.Throbber);
        Press(Key.Escape);
        // The upper dialog is already closed, so a second notice to it must not reach the lower
        // one.
        upper.NotifyBackPressed();
        Assert.Equal((false, true, false), (lower.IsDestroyed, upper.IsDestroyed, busy.IsDestroyed));
    }

    private sealed class Step(Action action, int frames = 1)
        : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskPrepare)
    {
        public override async Task LoadAsync(CancellationToken token)
        {
            action();
            await Wait.Frames(frames, token);
        }
    }
}
