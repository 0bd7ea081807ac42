/*
 * Checks small components that dress a scene: rubbish that picks its look, a bar that fills with
 * time, and helpers that undo rotation or scale. Components are given their settings as they are
 * added, and a Step, some play time or SetActive then makes them act.
 */
namespace Tidyvale.Tests.Game.Foundation;

public sealed class SceneDressingTests : RunTest
{
    // With four looks, the draw picks one, and a trail shows the two after it, 3 and 6 units along.
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 3)]
    [InlineData(-1, true, 2)]
    public void RubbishShowsOneLookAndItsTrail(int direction, bool onlyBorder, int shown)
    {
        var pile = World.Create("Pile");
        var looks = Enumerable.Range(0, 4).Select(i => pile.Child($"Look {i}")).ToList();
        pile.Add(
            new GenerationTrash
            {
                Objects = looks,
                randomRotate = false,
                direction = direction,
                onlyBorder = onlyBorder,
            }
        );
        Step();

        var active = looks.Where(look => look.ActiveSelf).ToList();
        Assert.Equal(shown, active.Count);
        // Steps of 3 along the direction give 0, 3 and 6, or -3 and -6 when the first look is left
        // out. Both sides are sorted, because the draw decides which look stands where.
        Assert.Equal(
            active.Select(look => look.Transform.Position.X).Order(),
            Enumerable.Range(onlyBorder ? 1 : 0, shown).Select(step => 3f * step * direction).Order()
        );
    }

    [Fact]
    public void ABarFillsFromWhenItIsShownAndItsFollowersGoOutWithIt()
    {
        var badge = World.ActiveScene.Adopt(Canvas.Overlay("Canvas")).Entity.UiChild("Badge");
        var fill = badge.UiChild("Fill").Add<Image>();
        badge.Add(new FakeStockInteractionWidget { fillImage = fill, timer = 2f });
        var (marker, gone) = (World.Create("Marker"), World.Create("Gone"));
        badge.Add(new DeactivateWhenDisabled { deactivateWhenDisabled = [marker, gone] });

        Play(1f);
        Assert.Equal(0.5f, fill.FillAmount, 0.02f);
        // The destroyed follower stays in the list, and hiding the badge must pass over it and
        // still switch the marker off.
        gone.DestroyNow();
        badge.SetActive(false);
        Assert.False(marker.ActiveSelf);

        badge.SetActive(true);
        Assert.Equal(0f, fill.FillAmount);
        // Three seconds are more than the timer's 2, so the fill has to stop at 1 and not run on.
        Play(3f);
        Assert.Equal(1f, fill.FillAmount);
    }

    [Fact]
    public void AStraightenerAndANormalizerUndoWhatTheirParentsDid()
    {
        var parent = World.Create("Parent");
        parent.Transform.LocalScale = new(2f);
        var sign = parent.Child("Sign");
        sign.Transform.LocalRotation = Rotations.Euler(0f, 0f, 17f);
        sign.Add<TransformSetupper>().ResetRotation();
        var label = parent.Child("Label");
        // Hidden while the normalizer is added, so that it acts when the label is shown. Under a
        // parent scaled by 2, a multiplier of 1 needs a local scale of 1 / 2.
        label.SetActive(false);
        label.Add(new ScaleNormalizer { multiplier = 1f });

        label.SetActive(true);

        Assert.Equal(Quaternion.Identity, sign.Transform.LocalRotation);
        Assert.Equal(new Vector3(0.5f), label.Transform.LocalScale);
    }
}
