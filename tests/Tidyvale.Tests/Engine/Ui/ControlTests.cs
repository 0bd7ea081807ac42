/*
 * Tests of the scroll view, scrollbar, slider and joystick, driven by pointer, wheel and key input
 * as a player would give it. PressAt, MoveTo and Release work the pointer at canvas positions, and
 * the results are read from the controls or, for the joystick, from Axes. AddList builds the list
 * that the scrolling tests share, so their numbers rest on its sizes: 600 of view on 2000 of
 * content leave 1400 to scroll.
 */
namespace Tidyvale.Tests.Engine.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void DraggingAListScrollsItCancelsTheClickAndSpringsBackFromItsEnd()
    {
        var list = AddList();
        var clicked = false;
        Square(list.Content.Entity, 500, 400).Add<Button>().Clicked += () => clicked = true;

        PressAt(500, 400);
        MoveTo(500, 430);
        MoveTo(500, 630);
        // The first move of 30 only turns the press into a drag; scrolling counts from there, so
        // 630 - 430 gives 200.
        Assert.Equal(200f, list.Offset, 0.01f);
        MoveTo(500, 330);
        // The pointer is now 100 below where the drag began, but past the end the list gives way
        // by less than the pointer moves.
        Assert.InRange(list.Offset, -99f, -1f);
        Release();
        Play(1f);

        Assert.Equal(0f, list.Offset);
        Assert.False(clicked);
    }

    /// <summary>
    /// Two notches down scroll by two steps, fifty stop at the end, 1400, and scrolling up from the
    /// top stays at 0. A locked list does not move.
    /// </summary>
    [Theory]
    [InlineData(-2f, true, 2f * ScrollView.PixelsPerNotch)]
    [InlineData(-50f, true, 1400f)]
    [InlineData(3f, true, 0f)]
    [InlineData(-2f, false, 0f)]
    public void TheWheelScrollsAListInsteadOfPinchingEvenWhilePaused(float notches, bool unlocked, float offset)
    {
        var list = AddList();
        list.Vertical = unlocked;
        Time.Scale = 0f;
        InputFeed.Move(new(500, 500));
        InputFeed.Wheel(notches);
        Step();
        Assert.Equal(0, Pointer.TouchCount);

        Play(1f);
        Assert.Equal(offset, list.Offset, 0.1f);
    }

    [Fact]
    public void TheScrollbarMovesTheListAndGoesWhenEverythingFits()
    {
        var list = AddList();
        PressAt(900, 780);
        // Goes past the lower end of the track, which spans 200 to 800, so the offset stops at
        // 1400. The handle's share is 600 / 2000 = 0.3.
        MoveTo(900, 100);
        Release();
        Assert.Equal((1400f, 0.3f), (list.Offset, list.Scrollbar!.HandleSize));

        list.Content.Height = 500f;
        Play(1f);
        Assert.Equal((0f, false), (list.Offset, list.Scrollbar.Entity.ActiveSelf));
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var track = Square(Root, 500, 500, side: 400);
        var slider = track.Add(
            new Slider
            {
                Min = 10f,
                Max = 30f,
                Fill = track.Get<Image>(),
            }
        );
        PressAt(400, 500);
        // The track runs from 300 to 700, so 400 is a quarter along: 10 + 0.25 * 20 = 15.
        Assert.Equal((15f, 0.25f), (slider.Value, slider.Fill!.FillAmount));
        // Far outside the track, but the slider holds on to the pointer and stops at Max.
        MoveTo(1000, 100);
        Assert.Equal(30f, slider.Value);
    }

    [Fact]
    public void TheJoystickCentresOnThePressAndAnswersToKeysWhenLetGo()
    {
        var area = Square(Root, 500, 500, side: 900);
        var stick = area.UiChild("Base");
        area.Add(
            new Joystick
            {
                Base = stick.Rect,
                Knob = stick.UiChild("Knob").Rect,
                HorizontalAxis = "x",
                VerticalAxis = "y",
            }
        );
        static Vector2 Tilt() => new(MathF.Round(Axes.Get("x"), 3), MathF.Round(Axes.Get("y"), 3));

        PressAt(200, 200);
        MoveTo(260, 200);
        // The press became the centre, so 60 to the right is half a tilt.
        Assert.Equal(new(0.5f, 0f), Tilt());
        MoveTo(500, 600);
        // The offset of (300, 400) is 500 long and is cut to length 1, keeping its direction.
        Assert.Equal(new(0.6f, 0.8f), Tilt());
        Release();
        Assert.Equal(Vector2.Zero, Tilt());

        InputFeed.Key(Key.A, down: true);
        InputFeed.Key(Key.Up, down: true);
        Step();
        // Two keys at once also give a tilt of length 1, hence 0.707 on each axis and not 1.
        Assert.Equal(new(-0.707f, 0.707f), Tilt());
    }

    /// <summary>A view 600 high on 2000 of content, with a scrollbar beside it.</summary>
    private ScrollView AddList()
    {
        var view = Square(Root, 500, 500, side: 600);
        var content = view.UiChild("Content").Rect;
        // Held at the top, so offset 0 shows the start of the content.
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchors.Top;
        content.Size = new(600, 2000);
        var track = Square(Root, 900, 500);
        track.Rect.Size = new(40, 600);
        var bar = track.Add(new Scrollbar { Handle = track.UiChild("Handle").Rect });
        var list = view.Add(new ScrollView { Content = content, Scrollbar = bar });
        // Lets a frame pass so the new controls have run once before a test touches them.
        Step();
        return list;
    }
}
