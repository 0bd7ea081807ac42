/*
 * Checks where and when a lesson's caption is shown. The caption appears in either a top or a
 * bottom message box, so the tests look at both boxes of Manager. One test compares screen regions
 * of the caption, the hand and an open panel, and the other follows the caption while a window
 * opens and closes over the map.
 */
namespace Tidyvale.Tests.Game.Tutorial;

public sealed class CaptionTests : TutorialTest
{
    [Fact]
    public void ALessonsLineKeepsClearOfTheHandAndOfAPanelOpenHighOrLowOnTheMap()
    {
        Zone north = null!;
        Zone south = null!;
        BootLevel(level =>
        {
            north = level.Zone("north", "North", 10, at: new(3f, 4f), size: new(5f, 4f), _ => { });
            south = level.Zone("south", "South", 10, at: new(-3f, -13f), size: new(5f, 4f), _ => { });
            CardBoxLesson(level, lockScreen: false).Asks("Open the box");
        });
        PlayUntil(Manager.PointerHand.IsVisible, 10f);
        Play(1f);
        // The glove is looked up once, but its ScreenRegion is read again for each zone, because
        // the hand may have moved by then.
        var glove = Manager.PointerHand.GetAllInChildren<Graphic>().First(part => part.Name == "Glove").Rect;

        foreach (var zone in new[] { north, south })
        {
            Tap(zone.SignButton);
            Play(1f);
            // Two parents above the buy button is the whole card, so this depends on how the panel
            // is nested.
            var card = zone.BuyButton.Transform.Parent!.Parent!.Rect.ScreenRegion;
            var box = Manager.topMessageText.IsVisible() ? Manager.topMessageText : Manager.bottomMessageText;
            // Both must be visible first, or a hidden caption or panel could pass the overlap
            // checks without proving anything.
            Assert.True(box.IsVisible() && zone.BuyButton.IsVisible());
            Assert.True(card.Intersect(box.Rect.ScreenRegion).IsEmpty, $"The line covers the panel of {zone.Field}.");
            Assert.True(glove.ScreenRegion.Intersect(box.Rect.ScreenRegion).IsEmpty, "The line covers the hand.");

            // Closes this panel so that the next zone is judged with its own panel alone.
            CameraController.Instance!.ForceHideAllScreensOnGround();
            Play(1f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OverAWindowALessonsLineShowsOnlyWhileTheHandPointsIntoItAndComesBackAfter(bool intoTheWindow)
    {
        var stage = new ScriptedStage();
        BootLevel(level => level.Then("look", stage).Says("Look here"));
        Play(1f);
        Manager.SetPositionPointerAndInteractiveRect(UIProvider.Hud.mergeButton.Rect);
        Play(0.5f);
        Assert.True(LineIsShown());

        UIProvider.UIManager.OpenModal<InvestorScreen>(new InventoryScreenArgs(100, () => { }, () => { }));
        Play(1f);
        if (intoTheWindow)
        {
            Manager.SetPositionPointerAndInteractiveRect(Find<InvestorScreen>().applyRewardButton.Rect);
        }
        Play(0.5f);
        Assert.Equal(intoTheWindow, LineIsShown());

        Find<InvestorScreen>().Hide();
        Play(1f);
        Assert.True(LineIsShown(), "The line did not come back.");

        // No frame is played between ending the lesson and opening the window, so the lesson
        // finishes while its line is due to be put away. Closing the window must not bring that
        // line back.
        stage.IsDone = true;
        UIProvider.UIManager.OpenModal<InvestorScreen>(new InventoryScreenArgs(100, () => { }, () => { }));
        Play(0.5f);
        Find<InvestorScreen>().Hide();
        Play(1f);
        Assert.False(LineIsShown(), "The line of a finished lesson came back.");
    }

    private static bool LineIsShown() => Manager.topMessageText.IsVisible() || Manager.bottomMessageText.IsVisible();
}
