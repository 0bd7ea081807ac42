/*
 * Drives the toolkit's button, slider and counter widgets through simulated pointer input and
 * frame steps, then checks what they report and show. Widget events append words to the shared
 * list _heard, so comparing the joined string checks which events came, how often and in what
 * order. The counter tests instead read the label's text between frames, and one of them also
 * measures allocations. Each test builds its widgets under Root and advances time itself with Step
 * or Play.
 */
using System.Globalization;

namespace Tidyvale.Tests.Game.Toolkit;

public sealed class WidgetTests : UiTest
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(true, 500f, "press normal click")]
    [InlineData(true, 900f, "press normal")]
    [InlineData(false, 500f, "")]
    public void AButtonClicksOnlyIfThePressNeverLeftIt(bool interactable, float strayTo, string expected)
    {
        // The pointer goes down at 500, moves to strayTo and returns to 500 before the release, so
        // both enabled cases end over the button. At 900 the click is lost although the release
        // lands on the button, because the press left it in between. "normal" is heard once in
        // either case.
        var button = Square(Root, 500, 500).Add(new CustomButton { interactable = interactable });
        button.events.OnPress += () => _heard.Add("press");
        button.events.OnNormal += () => _heard.Add("normal");
        button.OnClick += () => _heard.Add("click");

        PressAt(500, 500);
        MoveTo(strayTo, 500);
        MoveTo(500, 500);
        Release();

        Assert.Equal(expected, string.Join(" ", _heard));
        // Selection does not depend on interactable: the disabled button raises no event but still
        // becomes the selected entity.
        Assert.Same(button.Entity, UiEvents.Selected);
    }

    [Fact]
    public void AKitButtonDisabledWhileHiddenLooksDisabledAndLaterSinksAgain()
    {
        // The window starts hidden so that interactable changes while the button is inactive. The
        // grey look must then be there as soon as the window is activated, with no frame played in
        // between.
        var window = Root.AddGroup("Window").Hidden();
        var button = window.AddButton("Buy", Tone.Green, Icons.Coin);
        var face = button.Look().Face;
        var raised = face.Transform.Position.Y;

        button.interactable = false;
        window.Entity.SetActive(true);
        Assert.Equal((Tone.Grey.Square.Face, TextStyles.Disabled), (face.Sprite, button.Caption().Style));

        button.interactable = true;
        Assert.Equal((Tone.Green.Square.Face, TextStyles.Outlined), (face.Sprite, button.Caption().Style));
        // There is no release, so the face is read while the button is held down, against the
        // height noted before it was disabled.
        PressAt(540, 960);
        Assert.True(face.Transform.Position.Y < raised);
    }

    /// <summary>
    /// One step covers a thirtieth of the distance: from 0.2 to 0.9 that is 0.7 / 30 = 0.0233,
    /// giving 0.2233. With onlyIncrement the first step from 0.8 towards 0.3 goes up by 0.5 / 30 to
    /// 0.8167, yet the event is still "down", since it follows the two values and not the movement.
    /// Equal values raise neither a move nor a stop, but the callback still runs.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.9f, false, 0.2233f, "up stop done")]
    [InlineData(0.8f, 0.3f, false, 0.7833f, "down stop done")]
    [InlineData(0.8f, 0.3f, true, 0.8167f, "down stop done")]
    [InlineData(0.5f, 0.5f, false, 0.5f, "done")]
    public void ABarGlidesToItsTargetAndSaysSoOnce(float from, float to, bool onlyUp, float next, string expected)
    {
        var element = Root.UiChild("Bar");
        var bar = element.Add(new SmoothSlider { slider = element.Add<Slider>(), onlyIncrement = onlyUp });
        bar.onSliderMoveUp += () => _heard.Add("up");
        bar.onSliderMoveDown += () => _heard.Add("down");
        bar.onSliderStop += () => _heard.Add("stop");
        // With the time scale at zero the bar must still glide, so its progress may not depend on
        // scaled time.
        Time.Scale = 0f;

        bar.InitValue(from);
        bar.ChangeValueWithAction(to, () => _heard.Add("done"));
        Step();
        Assert.Equal(next, bar.Value, 0.0001f);
        Play(1.5f);

        Assert.Equal((to, expected), (bar.Value, string.Join(" ", _heard)));
    }

    [Theory]
    [InlineData(1000UL, false, "1000%")]
    [InlineData(5_000_000UL, false, "5000000%")]
    [InlineData(5_000_000UL, true, "5M%")]
    public void ACounterAlwaysArrives(ulong target, bool shortMoney, string text)
    {
        var label = Root.UiChild("Counter").Add<Label>();
        var counter = label.Entity.Add(new TickableText { counterText = label, shortMoney = shortMoney });
        counter.SetPostfix("%");
        counter.InitValue(0);
        counter.SmoothChangeValue(target);
        Step();
        // One frame in, the text must differ from the final one, which shows that the counter runs
        // towards its target and does not jump.
        Assert.NotEqual(text, label.Text);

        Play(3f);
        Assert.Equal(text, label.Text);
    }

    // The text is read between frames, as drawing would, and what a frame makes is counted apart from that.
    [Theory]
    [InlineData(true, "+1.99K coins")]
    [InlineData(false, "+1990 coins")]
    public void ACounterCountsWithoutMakingAnyText(bool shortMoney, string arrived)
    {
        var label = Root.UiChild("Counter").Add<Label>();
        var counter = label.Entity.Add(new TickableText { counterText = label, shortMoney = shortMoney });
        counter.SetPrefix("+");
        counter.SetPostfix(" coins");
        // The first count warms up; every frame of the later ones is measured.
        var made = new Allocations();
        var texts = new List<string>();
        for (var round = 0; round < 1 + Allocations.Rounds; round++)
        {
            counter.InitValue(1_000);
            counter.SmoothChangeValue(1_990);
            // The list starts afresh in each round, so the checks after the loop see the last
            // count alone: the starting text and one text for each of 180 frames.
            texts = [label.Text];
            for (var frame = 0; frame < 180; frame++)
            {
                if (round > 0)
                {
                    made.Begin();
                }

                Step();
                made.End();
                // Reading the text comes after End, so a string built by the read does not count
                // against the frame.
                texts.Add(label.Text);
            }
        }

        made.AssertNothingMade();
        Assert.Equal(arrived, texts[^1]);
        var counts = texts.Select(ReadCount).ToList();
        // Comparing with the sorted list lets a value repeat but fails if the count ever falls
        // back.
        Assert.Equal(counts.Order(), counts);
    }

    /// <summary>
    /// Turns a shown text back into a number: "+1.99K coins" loses its prefix and postfix, "1.99K"
    /// loses the K, and 1.99 * 1000 gives 1990. It expects exactly the prefix and postfix set in
    /// the test above.
    /// </summary>
    private static double ReadCount(string text)
    {
        var figures = text["+".Length..^" coins".Length];
        return figures.EndsWith('K')
            ? 1_000 * double.Parse(figures[..^1], CultureInfo.InvariantCulture)
            : double.Parse(figures, CultureInfo.InvariantCulture);
    }
}
