/*
 * Checks how queued taps, moves, wheel turns and keys become pointer state, UI events and clicks.
 * Input is fed either to InputFeed, which is worked off as Step runs frames, or through helpers
 * such as TapAt, PressAt, MoveTo and Release. Buttons made by AddButton add to the shared _clicks
 * counter, which tests compare with the number of clicks that should have got through. Listener
 * instead records the names of the events it hears, for tests where their order matters.
 */
namespace Tidyvale.Tests.Engine.Ui;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// Starts at 0 in each test, as xUnit makes a new instance of the class for every test case.
    /// </summary>
    private int _clicks;

    [Fact]
    public void ClicksFasterThanAFrameAreSpreadOverFramesAndAllCount()
    {
        AddButton(Square(Root, 500, 500));
        InputFeed.Tap(new(500, 500));
        InputFeed.Tap(new(500, 500));

        // The query is lazy: its five frames run when ToList goes through it in the first
        // assertion, so the clicks can only be counted after that. Two taps need four frames, and
        // the fifth shows that nothing is left over.
        var frames = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                Step();
                return (Pointer.Pressed, Pointer.Released);
            });

        Assert.Equal([(true, false), (false, true), (true, false), (false, true), (false, false)], frames.ToList());
        Assert.Equal(2, _clicks);
    }

    // Buttons are tapped all through play, and clicked from code: neither the press, its hovering nor the click builds
    // anything.
    [Fact]
    public void TappingAButtonAgainMakesNothing()
    {
        var button = AddButton(Square(Root, 500, 500));
        Allocations.AssertNoneIn(() => TapAt(500, 500));
        Allocations.AssertNoneIn(() => UiEvents.SendClick(button.Entity));
        // Each of the two checks runs its action 1 + Rounds times, and every run has to count as a
        // click.
        Assert.Equal(2 * (1 + Allocations.Rounds), _clicks);
    }

    [Fact]
    public void OverlaysCoverTheWorldAndABlockerClearsTheSelection()
    {
        World.Create("Camera", new(0, 0, -10)).Add<Camera>();
        var sign = World.Create("Sign", new(3, 4, 0)).UiChild("Canvas");
        sign.Transform.LocalScale = new(0.02f);
        sign.Add(new Canvas { InWorld = true, SortOrder = 99 });
        sign.Add(new Image { TakesInput = true });
        AddButton(sign);

        // The camera shows 64 pixels to a world unit, so the sign at (3, 4) is centred on (732,
        // 1216).
        Assert.Equal(540 + 3 * 64, sign.Rect.ScreenCenter.X, 0.01f);
        Assert.Equal(960 + 4 * 64, sign.Rect.ScreenCenter.Y, 0.01f);
        // At a scale of 0.02 the canvas is 2 units wide and reaches 64 pixels from its centre: 70
        // misses it and 60 hits.
        TapAt(732 + 70, 1216);
        Assert.Equal(0, _clicks);
        TapAt(732 + 60, 1216);
        Assert.Equal((1, sign), (_clicks, UiEvents.Selected));

        var blocker = Square(Root, 732, 1216, side: 400).Get<Image>()!;
        // A fully transparent image still blocks input, and as part of an overlay it comes before
        // the world canvas despite that one's sort order of 99.
        blocker.Color = Color.Clear;
        TapAt(732, 1216);

        Assert.Equal((1, null), (_clicks, UiEvents.Selected));
        Assert.Null(UiEvents.PointOn(sign));
        List<Graphic> hits = [];
        UiEvents.RaycastAll(new(732, 1216), hits);
        Assert.Equal([blocker, sign.Get<Image>()!], hits);
    }

    [Theory]
    [InlineData("disabled while pressed")]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    [InlineData("group lets input through")]
    [InlineData("masked")]
    [InlineData("scaled to nothing")]
    [InlineData("released elsewhere")]
    public void AButtonTakesNoClickWhen(string reason)
    {
        // The holder is left at the middle of Root, far from the button at (200, 200), so its mask
        // cuts the button off once enabled. Each case changes one condition and leaves the others
        // harmless.
        var holder = Root.UiChild("Holder");
        var button = AddButton(Square(holder, 200, 200));
        holder.Add(new Mask { Enabled = reason == "masked" });
        holder.Add(
            new CanvasGroup
            {
                Interactable = reason != "group not interactable",
                BlocksInput = reason != "group lets input through",
            }
        );
        button.Interactable = reason != "not interactable";
        button.Transform.LocalScale = new(reason == "scaled to nothing" ? 0f : 1f);

        PressAt(200, 200);
        // Disabled only after the press has landed, so this case tests the release rather than the
        // press.
        button.Enabled = reason != "disabled while pressed";
        MoveTo(reason == "released elsewhere" ? 400 : 205, 200);
        Release();

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void AnElementHiddenDuringADragStillHearsItEnd()
    {
        var element = Square(Root, 500, 500).Add<Listener>();
        PressAt(500, 500);
        // Five pixels are too few to start a drag. The move to 550 brings both "begin" and "drag",
        // and the one made while hidden adds no second "drag".
        MoveTo(505, 500);
        MoveTo(550, 500);
        element.Entity.SetActive(false);
        MoveTo(560, 500);
        Release();

        Assert.Equal(["enter", "begin", "drag", "exit", "end"], element.Heard);
    }

    [Fact]
    public void AFaultInOneHandlerIsLoggedAndTheNextStillRuns()
    {
        var square = Square(Root, 500, 500);
        // Two buttons on one entity hear the same click, and the one that throws comes first.
        square.Add<Button>().Clicked += () => throw new InvalidOperationException("broken");
        AddButton(square);
        TapAt(500, 500);

        ExpectError("broken");
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(-3f)]
    public void TheWheelOverTheMapIsAPinchThatComesToRestBeforeItLifts(float notches)
    {
        AddButton(Square(Root, 500, 500));
        TapAt(500, 500);
        Pointer.MultiTouch = false;
        InputFeed.Wheel(notches);
        Step();
        Assert.Null(UiEvents.Selected);

        List<float> spans = [];
        // The limit of 60 frames turns a pinch that never lifts into a failed assertion instead of
        // an endless loop.
        for (; Pointer.TouchCount == 2 && spans.Count < 60; Step())
        {
            spans.Add(Vector2.Distance(Pointer.Touch(0), Pointer.Touch(1)));
        }

        Assert.Equal(0, Pointer.TouchCount);
        // Each notch scales the span by 1.12, so 3 notches give about 1.405 and -3 about 0.712.
        // The last two spans must be equal, or the map would still be moving when the touches
        // lift.
        Assert.Equal(MathF.Pow(1.12f, notches), spans[^1] / spans[0], 0.01f);
        Assert.Equal(spans[^2], spans[^1]);
    }

    [Fact]
    public void AKeyTappedWithinOneFrameIsPressedOnce()
    {
        // Both changes arrive before a frame has run, so the press must outlive the release by one
        // frame and then be gone.
        InputFeed.Key(Key.F4, down: true);
        InputFeed.Key(Key.F4, down: false);
        Step();
        Assert.True(Keyboard.WasPressed(Key.F4));
        Step();
        Assert.False(Keyboard.WasPressed(Key.F4) || Keyboard.IsHeld(Key.F4));
    }

    private Button AddButton(Entity element)
    {
        var button = element.Add<Button>();
        button.Clicked += () => _clicks++;
        return button;
    }

    private sealed class Listener : Component, IEnterHandler, IExitHandler, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnEnter(PointerEvent e) => Heard.Add("enter");

        public void OnExit(PointerEvent e) => Heard.Add("exit");

        public void OnBeginDrag(PointerEvent e) => Heard.Add("begin");

        public void OnDrag(PointerEvent e) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent e) => Heard.Add("end");
    }
}
