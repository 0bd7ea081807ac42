/*
 * Checks that panels open and close the same way each time and allocate nothing once warmed up.
 * Panel builds a window or a world panel together with a function that samples its motion, and
 * OpenAndClose records that sample for each frame. The first pass serves as both warm-up and
 * pattern for the measured ones. The group test does the same for two panels that close each
 * other.
 */
namespace Tidyvale.Tests.Content.Screens;

public sealed class PanelTests : UiTest
{
    // Long enough for the pop-in and the bob to settle, and for the closing to switch the panel off.
    private const int OpenFrames = 30;
    /// <summary>
    /// Together with the opening this makes 50 recorded frames, with Hide called just before frame
    /// 30 is stepped.
    /// </summary>
    private const int CloseFrames = 20;

    [Theory]
    [InlineData("window")]
    [InlineData("world panel")]
    public void APanelOpenedAndClosedAgainPopsInAndOutAsAtFirstAndMakesNothing(string kind)
    {
        var (root, screen, look) = Panel(kind);
        var first = OpenAndClose(screen, look, made: null);
        Assert.False(root.ActiveSelf);
        // Some frame must differ from the last, or a panel that never moved would pass the
        // comparisons below.
        Assert.Contains(first, frame => frame != first[^1]);

        var made = new Allocations();
        for (var round = 0; round < Allocations.Rounds; round++)
        {
            // Compares frame by frame and exactly, after the measuring has ended, so the
            // comparison's own allocations are not counted.
            Assert.Equal(first, OpenAndClose(screen, look, made));
            Assert.False(root.ActiveSelf);
        }

        made.AssertNothingMade();
    }

    // A round is one opening and closing, measured whole.
    private List<Vector4> OpenAndClose(UIScreen screen, Func<Vector4> look, Allocations? made)
    {
        // Made at full size before Begin, so neither the list nor its growth is charged to the
        // round.
        var frames = new List<Vector4>(OpenFrames + CloseFrames);
        made?.Begin();
        screen.Show();
        for (var frame = 0; frame < OpenFrames + CloseFrames; frame++)
        {
            if (frame == OpenFrames)
            {
                screen.Hide();
            }

            Step();
            frames.Add(look());
        }

        made?.End();
        return frames;
    }

    // The buildings' level panels: the one that opens closes the others of its group.
    [Fact]
    public void APanelOfAGroupOpenedAgainClosesTheOtherAndMakesNothing()
    {
        var (first, second) = (Grouped(), Grouped());
        // The first panel is already open when the rounds begin, so that showing the second has
        // something to close.
        first.Show();
        Play(1f);
        var made = new Allocations();
        // Round 0 is the warm-up: it skips Begin, so its End counts nothing, and rounds 1 to 3 are
        // the three that AssertNothingMade asks for.
        for (var round = 0; round <= Allocations.Rounds; round++)
        {
            if (round > 0)
            {
                made.Begin();
            }

            second.Show();
            Step(OpenFrames);
            first.Show();
            Step(OpenFrames);
            made.End();
            Assert.Equal((true, false), (first.Entity.ActiveSelf, second.Entity.ActiveSelf));
        }

        made.AssertNothingMade();
    }

    private UIScreen Grouped()
    {
        var (root, screen, _) = Panel("world panel");
        // This controller is what puts the screen into the group; without it both panels would be
        // on their own.
        root.Add(new SigleOpenScreenController { controlledScreen = screen });
        return screen;
    }

    // The screen, and what the player sees of its motion: the card's scale, the fade and the bob's height.
    private (Entity Root, UIScreen Screen, Func<Vector4> Look) Panel(string kind)
    {
        if (kind == "window")
        {
            var window = Root.AddWindow("Plain", Tone.Blue, 600f);
            var screen = window.Root.Add(new PlainScreen { closingAnimator = window.Closing });
            var group = window.Root.Get<CanvasGroup>()!;
            var card = window.Card.Transform;
            // The last place stays 0, as only the world panel's look samples a height.
            return (window.Root, screen, () => new(card.LocalScale.X, card.LocalScale.Y, group.Alpha, 0f));
        }

        var world = World.Create("Building");
        var panel = world.AddWorldPanel("Plain panel", Vector3.Up * 3f, 480f, 320f);
        var bubble = panel.Card.Transform;
        // The card's parent carries the bob, so its height and vertical scale are sampled beside
        // the card's own width.
        var hopper = bubble.Parent!;
        var fade = panel.Root.Get<CanvasGroup>()!;
        return (
            panel.Root,
            panel.Root.Add(new PlainScreen { closingAnimator = panel.Closing }),
            () => new(bubble.LocalScale.X, hopper.LocalScale.Y, fade.Alpha, hopper.LocalPosition.Y)
        );
    }

    /// <summary>
    /// Adds nothing, so that what is tested is the behaviour of ClosingScreen itself.
    /// </summary>
    private sealed class PlainScreen : ClosingScreen;
}
