/*
 * Checks the hand that points an idle player to a heap: it must choose a heap that can be seen,
 * keep clear of the HUD and vanish while a panel is open. The test waits for the hand, opens and
 * closes a panel, and applies the same placement check both before and after.
 */
namespace Tidyvale.Tests.Game.Tutorial;

public sealed class HeapHintTests : TutorialTest
{
    // Wider than the view, so that the first heap of the grid's list lies beyond the screen's edge.
    private const string WideDump = """
        pppppppppppppp
        pppppppppppppp
        """;

    private Zone _zone = null!;

    private UiRect Glove => Manager.PointerHand.GetAllInChildren<Graphic>().First(part => part.Name == "Glove").Rect;

    [Fact]
    public void TheIdleHandPointsAtAHeapInViewAndStandsBackWhileAPanelIsOpen()
    {
        BootLevel(level =>
        {
            level.TrashGrid(WideDump, at: new(0f, 1f));
            _zone = level.Zone("plot", "Plot", 10, at: new(-3f, -6f), size: new(5f, 5f), _ => { });
        });
        PlayUntil(Manager.PointerHand.IsVisible, 12f);
        AssertTheHandLiesClearOnAHeap();

        Tap(_zone.SignButton);
        Play(0.5f);
        Assert.False(Manager.PointerHand.IsVisible());

        // This tap goes to a bare screen position to close the panel, and the hand must be back
        // within 2 seconds, well under the 12 allowed for its first appearance.
        InputFeed.Tap(new(900f, 700f));
        PlayUntil(Manager.PointerHand.IsVisible, 2f);
        AssertTheHandLiesClearOnAHeap();
    }

    private void AssertTheHandLiesClearOnAHeap()
    {
        var tip = Manager.pointer.Position.XY();
        // Asks what a click at the fingertip would reach, so a heap hidden beneath another click
        // target does not pass.
        var receiver = UiEvents.ReceiverAt<IClickHandler>(tip);
        Assert.NotNull(receiver?.GetInParents<TrashNode>());

        var glove = Glove.ScreenRegion;
        var screen = new Region(Vector2.Zero, new(Screen.Width, Screen.Height));
        // The intersection equals the glove's region only if no part is cut off. A glove starting
        // at X = -10 would be clipped to 0 and fail.
        Assert.True(screen.Intersect(glove) == glove, $"The hand at {glove} leaves the screen.");
        foreach (var point in new[] { glove.Center, glove.Min, glove.Max, new(glove.Min.X, glove.Max.Y) })
        {
            // Finding nothing at the point passes, and so does a canvas in the world; a screen
            // canvas on top fails.
            Assert.False(
                UiEvents.TopAt(point)?.GetInParents<Canvas>() is { InWorld: false },
                $"The HUD is at {point}."
            );
        }
    }
}
