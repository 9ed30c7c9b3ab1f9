/*
 * Exercises the canvas from input to drawing: pointer hits, buttons, scrolling, text editing,
 * choices, text fitting, sliced images and row layout. Add puts a component on a rect of its own
 * in the middle of the canvas; tests then queue input through Click, Drag or InputQueue, step the
 * host and read events or geometry. Pointer positions are in screen pixels while sizes are in
 * authored units, two to a pixel in the starting window, so expected numbers often differ by a
 * factor of two.
 */
namespace Engine.Tests;

public sealed class CanvasTests : EngineTest
{
    /// <summary>
    /// The centre of the 540 by 960 window in pixels, where anything made by Add lies.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly UiRect _canvas;

    public CanvasTests() => _canvas = UiRect.Create("Canvas").Object.Add(new Canvas()).UiRect;

    [Fact]
    public void AWorldPositionOnACanvasIsAScreenPositionInAWindowOfAnySize()
    {
        var panel = UiRect.Create("Panel", _canvas).Stretch(left: 80, top: 120);
        var corner = UiRect.Create("Corner", panel).Place(Anchor.TopLeft, new Vector2(20, -40), new Vector2(40));
        // In authored units the corner is at x 80 + 20 = 100 and y 1920 - 120 - 40 = 1760; halved,
        // that is (50, 880).
        Near.Equal(new Vector2(50, 880), corner.Position.XY());

        // A window 1920 high brings the scale to one, so a pixel is now a unit and the corner's
        // centre is (100, 1760).
        PlayArea.FitInto(4000, 1920);
        Host.Step();
        Assert.Equal(new Rect(new Vector2(80, 1740), new Vector2(120, 1780)), corner.WorldRect);
        // This is the panel's top left corner, 80 from the left and 120 below 1920. Being the
        // anchor, it must read back as a zero offset.
        corner.Position = new Vector3(80, 1800, 0);
        Near.Equal(Vector2.Zero, corner.AnchoredPosition);
    }

    [Fact]
    public void APressAndReleaseInOneFrameGiveADownAnUpdateAndAnUp()
    {
        Add(new Image { CatchesPointer = true });
        Touch.FingerDown += finger => Events.Add($"down {finger.StartedOverUi}");
        Touch.FingerUpdate += _ => Events.Add("update");
        Touch.FingerUp += _ => Events.Add("up");
        Click(Middle);
        AssertEvents("down True", "update", "up");
        // A lifted finger is still listed after the step in which it went up.
        Assert.Single(Touch.Fingers);

        // This finger lands outside the image and is not lifted, so its second frame brings
        // another update and no up.
        InputQueue.FingerDown(3, Vector2.Zero);
        Host.Step(2);
        AssertEvents("down False", "update", "update");
    }

    [Fact]
    public void OnlyTheTopmostButtonIsClickedAndOnlyIfThePressEndsOnIt()
    {
        Add(new Button()).Clicked += () => Events.Add("below");
        var above = Add(new Button());
        above.Clicked += () => Events.Add("above");
        var group = above.Object.Add(new CanvasGroup());
        // Later siblings lie on top, so the button added last is hit first.
        Assert.Equal(above.Object, Canvas.HitsAt(Middle)[0]);

        Click(Middle);
        Drag(Middle, Vector2.Zero);
        // Not interactable still catches: the click is swallowed and reaches neither button. Once
        // the group stops catching the pointer, the click falls through to the one below.
        group.IsInteractable = false;
        Click(Middle);
        group.CatchesPointer = false;
        Click(Middle);
        AssertEvents("above", "below");
    }

    [Fact]
    public void AScrollViewTakesOverADragFromItsButtonsAndMasksThem()
    {
        var viewport = Add(new Mask()).UiRect;
        var content = UiRect.Create("Content", viewport).Place(Anchor.Left, Vector2.Zero, new Vector2(100));
        content.Pivot = Anchor.Left;
        content.Object.Add(new RowLayout { FitsContent = true });
        var scroll = viewport.Object.Add(new ScrollView(content));
        foreach (var name in (string[])["a", "b", "c"])
            UiRect.Create(name, content).Object.Add(new Button()).Clicked += () => Events.Add(name);
        // The row must be laid out before input arrives: three buttons of 100 units make the
        // content 300 wide in a viewport of 100.
        Host.Step();

        // Button b lies here, 50 pixels to the right, but outside the viewport's 245 to 295, so
        // the mask must keep the click from it.
        Click(Middle + new Vector2(50, 0));
        // Fifty pixels are 100 units, half of the 200 the content can scroll. This brings b to the
        // middle, and a, where the drag began, is not clicked.
        Drag(Middle, Middle - new Vector2(50, 0));
        Assert.Equal(0.5f, scroll.HorizontalNormalizedPosition, 1e-3f);
        Click(Middle);
        AssertEvents("b");
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretAndKeepsKeysFromTheGame()
    {
        var label = Add(new Label());
        var field = label.Object.Add(new TextField(label, UiRect.Create("Caret", label.Transform)));
        Host.Clipboard = "x\ny";
        Click(Middle);
        InputQueue.Type("abc");
        // The keys work in order on "abc". A adds no text, since text comes through Type; Left
        // puts the caret before c, Backspace removes b, Paste inserts "xy" without the line break,
        // and Escape leaves the field.
        foreach (var key in (Key[])[Key.A, Key.Left, Key.Backspace, Key.Paste, Key.Escape])
            InputQueue.KeyDown(key);
        Host.Step();
        Assert.Equal("axyc", field.Text);
        Assert.False(Keyboard.WentDown(Key.A) || Keyboard.WentDown(Key.Escape));

        // With the field left, the same key reaches the game again.
        InputQueue.KeyDown(Key.A);
        Host.Step();
        Assert.True(Keyboard.WentDown(Key.A));
    }

    [Fact]
    public void SlidersAndDropdownsReportWhatWasChosen()
    {
        var slider = Add(new Slider(null, null, 10, 20));
        // The slider is 50 pixels wide, so 12.5 right of its centre is three quarters: 10 + 0.75 ×
        // 10 = 17.5. The 300 pixels of height are ignored.
        Drag(Middle, Middle + new Vector2(12.5f, 300));
        Assert.Equal(17.5f, slider.Value, 1e-3f);

        var list = UiRect.Create("List", _canvas).Place(Anchor.Center, new Vector2(0, -400), new Vector2(100));
        list.Object.Add(new ColumnLayout());
        Button[] options =
        [
            .. "ab".Select(name =>
                UiRect.Create("Option", list).Object.Add(new Label($"{name}")).Object.Add(new Button())
            ),
        ];
        // Added after the slider in the same place, the caption lies on top and takes the click
        // that opens the list.
        var caption = Add(new Label());
        caption.Object.Add(new Dropdown(caption, list.Object, options)).ValueChanged += index => Events.Add($"{index}");
        Click(Middle);
        // The option's position is read after the opening click, whose step has laid out the list.
        Click(options[1].Transform.Position.XY());
        AssertEvents("1");
        Assert.Equal(("b", false), (caption.Text, list.Object.IsActive));
    }

    [Fact]
    public void TextWrapsThenShrinksThenAdmitsThatItOverflows()
    {
        var label = Add(new Label("two words") { FontSize = 60 });
        label.UiRect.Size = new Vector2(220, 200);
        // At full size the two words take two lines. The next box is too low for that, so they
        // shrink onto one line of at most its width; the last is too small even then.
        Assert.InRange(label.TextSize.Y, 120, 140);
        label.UiRect.Size = new Vector2(220, 60);
        Assert.True(label.TextSize is { X: > 200 and <= 221, Y: < 60 } && !label.Overflows);
        label.UiRect.Size = new Vector2(60, 30);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void ASlicedImageKeepsItsCornersWhileItFills()
    {
        var sprite = new Sprite("""<svg viewBox="0 0 30 30" data-border="10 10 10 10"/>""");
        Add(new Image(sprite) { FillAmount = 0.5f });
        Host.Step();
        var columns = FrameLoop
            .DrawList.ScreenCanvases.Vertices.ToArray()
            .Select(v => (v.Position.X, MathF.Round(v.Uv.X * 30)));
        // Pairs of screen x and sprite x. The border of 10 is drawn 5 pixels wide, from 245 to
        // 250, and the half fill cuts the image at 270, halfway through the sprite at 15.
        Assert.Equal([(245, 0), (250, 10), (270, 15)], columns.Distinct().Order());
    }

    [Fact]
    public void AViewDestroyedInAFrameIsNeitherDrawnNorGivenAPlaceInItsRowThatFrame()
    {
        var row = UiRect.Create("Row", _canvas).Place(Anchor.Center, Vector2.Zero, new Vector2(300, 100));
        row.Object.Add(new RowLayout { Spacing = 20 });
        var old = UiRect.Create("Old", row);
        old.Object.Add(new Image());
        Host.Step();
        // The row's next card comes in the frame in which the last one goes, as views do when replaced.
        old.Object.Destroy();
        var next = UiRect.Create("Next", row);
        next.Object.Add(new Image());
        Host.Step();
        // One plain image is six vertices, two triangles; twelve would mean that the old one was
        // drawn too.
        Assert.Equal(6, FrameLoop.DrawList.ScreenCanvases.Vertices.Length);
        // Had the old card kept its place, the row would have centred both and pushed this one 30
        // pixels to the right.
        Near.Equal(Middle, next.WorldRect.Center);
    }

    /// <summary>
    /// Without a placement the rect is 100 units square, or 50 pixels, and centred on the canvas.
    /// Later calls lie above earlier ones.
    /// </summary>
    private T Add<T>(T component)
        where T : Component => UiRect.Create(typeof(T).Name, _canvas).Object.Add(component);
}
