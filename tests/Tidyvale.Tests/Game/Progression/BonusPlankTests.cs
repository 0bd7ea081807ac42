/*
 * Checks that three planks shown one after another on a card keep clear of one another, in each of
 * three orders. The test lets time pass after each plank, then takes the first graphic under each
 * root and compares the pairs with Overlap.
 */
namespace Tidyvale.Tests.Game.Progression;

public sealed class BonusPlankTests : UiTest
{
    [Theory]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new[] { 2, 3, 1 })]
    [InlineData(new[] { 3, 1, 2 })]
    public void PlanksShownOneAfterAnotherNeverLieOverEachOther(int[] order)
    {
        var card = Square(Root, 540f, 960f, side: 600f);
        var planks = card.AddBonusPlanks();
        Step();
        Action[] show = [planks.ShowPlank1, planks.ShowPlank2, planks.ShowPlank3];
        foreach (var plank in order)
        {
            show[plank - 1]();
            Play(0.6f);
        }

        var chips = new[] { planks.plank1Root, planks.plank2Root, planks.plank3Root }
            .Select(static root => root.GetInChildren<Graphic>()!.Rect)
            .ToArray();
        foreach (var (a, b) in new[] { (0, 1), (0, 2), (1, 2) })
        {
            Assert.False(
                Overlap(chips[a], chips[b]),
                $"Planks {a + 1} and {b + 1} overlap after {string.Join(", ", order)}."
            );
        }
    }

    /// <summary>A plank's outline and shadow reach past its rectangle, so planks that nearly touch run together.</summary>
    private const float Gap = 12f;

    /// <summary>
    /// Two rectangles run together only when their centres are too close on both axes: two chips
    /// 100 wide are clear of each other once their centres are 112 apart across, whatever their
    /// heights.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) =>
        MathF.Abs(a.ScreenCenter.X - b.ScreenCenter.X) < (a.Width + b.Width) / 2f + Gap
        && MathF.Abs(a.ScreenCenter.Y - b.ScreenCenter.Y) < (a.Height + b.Height) / 2f + Gap;
}
