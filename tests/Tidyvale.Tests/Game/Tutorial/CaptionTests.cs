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
        var glove = Manager.PointerHand.GetAllInChildren<Graphic>().First(part => part.Name == "Glove").Rect;

        foreach (var zone in new[] { north, south })
        {
            Tap(zone.SignButton);
            Play(1f);
            var card = zone.BuyButton.Transform.Parent!.Parent!.Rect.ScreenRegion;
            var box = Manager.topMessageText.IsVisible() ? Manager.topMessageText : Manager.bottomMessageText;
            Assert.True(box.IsVisible() && zone.BuyButton.IsVisible());
            Assert.True(card.Intersect(box.Rect.ScreenRegion).IsEmpty, $"The line covers the panel of {zone.Field}.");
            Assert.True(glove.ScreenRegion.Intersect(box.Rect.ScreenRegion).IsEmpty, "The line covers the hand.");

            CameraController.Instance!.ForceHideAllScreensOnGround();
            Play(1f);
        }
    }
}
