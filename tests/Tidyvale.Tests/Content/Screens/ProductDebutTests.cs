/*
 * Plays through two one-level games to check when a new product is announced. The first opens a
 * mill's box by real taps, expects the screen and the plank, and restarts to see that neither
 * returns. The second upgrades a farm to its end and records each announcement with the star level
 * it came at.
 */
namespace Tidyvale.Tests.Content.Screens;

public sealed class ProductDebutTests : GameTest
{
    [Fact]
    public void AProductIsAnnouncedWhenItsBoxIsOpenedAndNotAgainAfterARestart()
    {
        var good = Buildings.PaperMill.Output;
        // Set by the level's building step, which must have run by the time Boot returns, as the
        // taps below use it.
        Zone zone = null!;
        Boot(
            OneLevel(level =>
            {
                level.Facility.StartMoney = 5;
                zone = level.Zone(
                    "mill",
                    "Mill",
                    5,
                    new(0, -4),
                    new(7, 6),
                    plot => plot.Converter(Buildings.PaperMill)
                );
                zone.Announcing(good).Showing(good);
            })
        );
        // The order is that of play: sign, purchase, box. Each target gets up to 10 seconds to
        // become reachable, then half a second more before the tap.
        foreach (var target in new SceneObject[] { zone.SignButton, zone.BuyButton, zone.Box })
        {
            PlayUntil(() => UiEvents.PointOn(target) is not null, 10f);
            Play(0.5f);
            Tap(target);
        }

        PlayUntil(() => Find<NewResourceScreen>().IsVisible(), 5f);
        Assert.Equal(good.Product.DisplayName, Find<NewResourceScreen>().resourceName.Text);
        Assert.True(Find<NewResourcePlank>().IsVisible());

        Reboot();
        Play(1f);
        Assert.False(Find<NewResourceScreen>().IsVisible() || Find<NewResourcePlank>().IsVisible());
    }

    [Fact]
    public void AFarmsSecondCropIsAnnouncedAtItsFirstStarAlone()
    {
        Boot(
            OneLevel(level =>
            {
                // As much money as an int can hold, so that the price does not stop the upgrades.
                level.Facility.StartMoney = int.MaxValue;
                level.Farm("farm", "Farm", new(20), new(0f, -3f), CropDesign.Carrots, CropDesign.Tomatoes);
            })
        );
        Play(3f);
        var (panel, news) = (Find<FarmUpgradeScreen>(), Find<NewResourceScreenOnUpgrade>());
        List<(int Stars, string Product)> announced = [];
        // Stars are read at the moment of showing, so the list tells when each product came and
        // how often.
        news.onShow += _ => announced.Add((panel.farm.GetMajorLevel(), news.resourceName.Text));

        Find<CanUpgradeFarmObserver>().Get<ButtonOpenScree>()!.Click();
        // The limit of 100 taps ends the loop if the farm gets stuck, and the check after it then
        // fails.
        for (var tap = 0; tap < 100 && !panel.farm.IsComplete; tap++)
        {
            panel.upgradeButton.ClickOnButton();
        }

        Assert.True(panel.farm.IsComplete);
        // A single entry proves that the first crop was not announced and that later stars brought
        // nothing more.
        Assert.Equal([(1, CropDesign.Tomatoes.Yield.Product.DisplayName)], announced);
    }
}
