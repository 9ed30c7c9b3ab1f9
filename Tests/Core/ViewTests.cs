/*
 * Runs the view manager against a small canvas with three layers and checks stacking, hiding,
 * closing and the input blocker. The test class is itself the resource loader: Show asks the
 * manager for a dialog, the manager calls back into GetResource, and the template built there
 * carries a View or a Loading. These views write their endings and focus calls into the shared
 * _calls list, which the tests compare in order.
 */
using Core.Runtime.Ui;
using Core.Runtime.Ui.Behaviours;
using Core.Runtime.Ui.CanvasVisualizer;
using Core.Runtime.Ui.Exceptions;
using Core.Runtime.Ui.Interfaces;

namespace Core.Tests;

public sealed class ViewTests : EngineTest, IUiResourcesLoader
{
    private readonly List<string> _calls = [];
    private readonly SceneObject _blocker;
    private readonly UiManager _ui;

    public ViewTests()
    {
        var canvas = UiRect.Create("Canvas");
        canvas.Object.Add(new Canvas());
        canvas.Object.Add(new GameCanvasScaler(PlayArea.AuthoredSize));
        _blocker = UiRect.Create("Blocker", canvas).Stretch().Object.Add(new InputBlocker()).Object;
        var layers = canvas.Object.Add(new CanvasLayerCollection(_blocker));
        layers.Init(["Screen", "Dialog", "Error"]);
        // The history is the link between the two sides: the manager gets no layers and the
        // visualizer gets no manager, so both must be given this same instance.
        var history = new LayersHistory();
        new CanvasVisualizer(layers, history).Initialize();
        _ui = new UiManager(this, history);
        Host.Step();
    }

    [Fact]
    public void TheBlockerStaysRightBeneathTheTopmostBlockingViewAndCoversTheScreen()
    {
        var older = Show("Older", "Dialog", ShowFlags.BlockBackground);
        var error = Show("Error", "Error", ShowFlags.BlockBackground);
        var newer = Show("Newer", "Dialog", ShowFlags.BlockBackground);

        // The closing order is that of the stack from the top, not of showing: Error lies in a
        // higher layer than Newer although Newer was shown later. After each close the blocker
        // must have moved beneath the next view.
        foreach (var view in new[] { error, newer, older })
        {
            Assert.True(_blocker.IsActive);
            // Siblings are ordered from back to front, so the index just before the view's own is
            // the object directly behind it.
            Assert.Same(_blocker.Transform, view.Transform.Parent!.Children[view.Transform.SiblingIndex - 1]);
            Assert.Equal(new Rect(Vector2.Zero, PlayArea.Size), ((UiRect)_blocker.Transform).WorldRect);
            _ui.CloseView(view);
        }
        Assert.False(_blocker.IsActive);
    }

    [Fact]
    public void AClickOnTheBlockerGoesToTheTopmostCloseableViewOfEachLayer()
    {
        const ShowFlags closeable = ShowFlags.BlockBackground | ShowFlags.BackgroundCloseable;
        Show("Older", "Dialog", closeable);
        Show("Newer", "Dialog", closeable);
        Show("NotBlocking", "Dialog", ShowFlags.BackgroundCloseable);
        Show("Error", "Error", ShowFlags.BlockBackground);

        // NotBlocking lies above Newer but is passed over, as it lacks BlockBackground. Error
        // blocks without being closeable, so it is focused instead of closed. Older stays because
        // a click closes one view in its layer.
        Click(Vector2.One);

        Assert.Equal(["end Newer", "focus Error"], _calls);
    }

    [Fact]
    public void AViewHidesAllBelowItUntilItCloses()
    {
        var screen = Show("Screen", "Screen");
        var hiding = Show("Hiding", "Dialog", ShowFlags.HidePrevious);
        var above = Show("Above", "Dialog");
        // HidePrevious reaches across layers: the view hidden here is in Screen while the hiding
        // one is in Dialog. What is shown later stays visible.
        Assert.Equal((false, true, true), (screen.Object.IsActive, hiding.Object.IsActive, above.Object.IsActive));

        _ui.CloseView(hiding);
        Assert.True(screen.Object.IsActive);
    }

    [Fact]
    public void AViewKeepsItsAuthoredAnchorsAndAnInnerViewSitsOnItsPivot()
    {
        var banner = Show("Banner", "Screen");
        // Authored units cover half a pixel here. The banner's 200 by 100 becomes 100 by 50,
        // centred 50 pixels below the top edge at 960, hence 885 to 935.
        Assert.Equal(new Rect(new(220, 885), new(320, 935)), banner.UiRect.WorldRect);

        var inner = _ui.CreateInnerView<View>(banner, "Stretched", banner.Transform);
        Assert.Equal(banner.UiRect.WorldRect, inner.UiRect.WorldRect);
    }

    [Fact]
    public void InnerViewsEndAfterTheirOwnerAndOnlyCreatedOnesAreDestroyedOnRemoval()
    {
        var dialog = Show("Dialog", "Dialog");
        var created = _ui.CreateInnerView<View>(dialog, "Created", dialog.Transform);
        var authored = UiRect.Create("Authored", dialog.Transform).Object.Add(new View(_calls));
        _ui.AddInnerView(dialog, authored);
        Assert.Throws<UiViewInitializeException>(() => _ui.AddInnerView(dialog, authored));

        dialog.RemoveAll();
        // Destruction waits for the end of a frame, so a step must pass before IsDestroyed can be
        // read.
        Host.Step();
        Assert.Equal((true, false), (created.IsDestroyed, authored.IsDestroyed));
        // Removal released the authored view without destroying it, so it can be added again, and
        // closing the dialog ends it a second time.
        _ui.AddInnerView(dialog, authored);
        _ui.CloseView(dialog);
        Assert.Throws<UiSystemException>(() => _ui.CloseView(dialog));
        Host.Step();

        // The first two entries come from RemoveAll, the last two from closing the dialog, where
        // the owner ends before its inner view.
        Assert.Equal(["end Created", "end Authored", "end Dialog", "end Authored"], _calls);
        Assert.True(dialog.IsDestroyed);
    }

    [Theory]
    [InlineData(Direction.FromBottom, "A B")]
    [InlineData(Direction.FromTop, "D C")]
    public void ClosingAllStopsAtTheViewOfTheExactType(Direction direction, string closed)
    {
        Show("A", "Screen");
        Show("B", "Screen");
        // With no Loading in the layer the call returns null and must close nothing; otherwise A
        // and B would be missing from the later count.
        Assert.Null(_ui.CloseAll<Loading>("Screen", direction));
        var loading = Show("Loading", "Screen");
        Show("C", "Screen");
        Show("D", "Screen");

        // The view found is returned and stays open. From the bottom A and B go before it is met,
        // from the top D and C.
        Assert.Same(loading, _ui.CloseAll<Loading>("Screen", direction));

        Assert.Equal(closed.Split(' '), _calls.Where(call => call.StartsWith("end")).Select(call => call[4..]));
    }

    [Fact]
    public void ALayerClosesTopFirst()
    {
        WidgetBase[] shown = [Show("A", "Dialog", ShowFlags.BlockBackground), Show("B", "Dialog")];

        // The returned views are in closing order, the reverse of the order of showing.
        Assert.Equal(shown.Reverse(), _ui.CloseAllInLayer("Dialog", notifyHistoryListeners: true));

        Assert.Equal(["end B", "end A"], _calls);
        Assert.False(_blocker.IsActive);
    }

    /// <summary>
    /// The name alone decides what is built: Banner gets a fixed place, Loading its own type, and
    /// any other name a stretched View, so tests can invent names freely.
    /// </summary>
    Template IUiResourcesLoader.GetResource(string name) =>
        Template.OfView(
            name,
            root =>
            {
                if (name == "Banner")
                    root.Place(Anchor.Top, new Vector2(0, -100), new Vector2(200, 100));
                else
                    root.Stretch();
                root.Object.Add(name == "Loading" ? new Loading(_calls) : new View(_calls));
            }
        );

    private View Show(string name, string layer, ShowFlags flags = ShowFlags.None) =>
        _ui.CreateDialog<View>(name, new ShowDialogOptions(layer, flags));

    /// <summary>
    /// The list is the test's own, so calls from different views land in one sequence. The object
    /// prints as its name, which gives entries such as "end Newer".
    /// </summary>
    private class View(List<string> calls) : WidgetBase, IBackPressedProcessor
    {
        public bool NotifyBackPressed()
        {
            UiManager.CloseView(this);
            return true;
        }

        public void RemoveAll() => RemoveInnerViews(InnerViews);

        public override void OnFocus() => calls.Add($"focus {Object}");

        protected override void CustomTerminate() => calls.Add($"end {Object}");
    }

    /// <summary>
    /// Adds nothing but a distinct type for CloseAll to stop at; deriving from View lets Show
    /// create it like the others.
    /// </summary>
    private sealed class Loading(List<string> calls) : View(calls);
}
