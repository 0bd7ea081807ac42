/*
 * Plays through buying a map zone and checks the money, the panel, the box and the save around it,
 * plus one case for the damage blink. BootZone builds a level with a single zone and leaves it in
 * _zone, while _timesOwned counts how often the plot reports itself owned. A case then taps or
 * calls Buy, lets game time pass with Play, and reads the result. BootZone has to come first,
 * because _zone is null until the level callback has run.
 */
namespace Tidyvale.Tests.Game.Map;

public sealed class ZoneTests : MapTest
{
    private Zone _zone = null!;
    private int _timesOwned;

    [Fact]
    public void AZoneIsBoughtByPointerOnceAndItsBoxRevealsWhatItHolds()
    {
        BootZone(price: 10);
        Data.Coins.Value = 30;
        Tap(_zone.SignButton);
        Play(0.5f);

        // A slow click, which must not count as a drag that closes the panel.
        Drag(UiEvents.PointOn(_zone.BuyButton)!.Value, Vector2.Zero, frames: 40);
        // A second purchase straight after the click must change nothing: 30 - 10 leaves 20, where
        // a double charge would leave 10.
        _zone.Field.Buy();
        Play(1f);
        Assert.Equal((20UL, 1, false), (Data.Coins.Value, CameraController.ZoomRank, _zone.Plot.Root.IsVisible()));

        Tap(_zone.Box.GetInChildren<Button>()!);
        Play(12f);
        Assert.Equal((true, 1), (_zone.Plot.Root.IsVisible(), _timesOwned));
        Assert.False(_zone.Box.Exists());
    }

    [Fact]
    public void TheSecondTapOfADoubleTapOnTheSignDoesNotBuy()
    {
        BootZone(price: 10);
        Data.Coins.Value = 30;
        Tap(_zone.SignButton);
        // No time passes between the two taps, so this one lands on the buy button just as the
        // panel comes up. The same tap 0.4 seconds later does buy.
        Tap(_zone.BuyButton);
        Assert.False(_zone.Field.Bought, "The tap that opened the panel bought the zone.");

        Play(0.4f);
        Tap(_zone.BuyButton);
        Assert.Equal((true, 20UL), (_zone.Field.Bought, Data.Coins.Value));
    }

    [Fact]
    public void AFlightClosesThePanelLeftOpenOnTheMapUnlessItFliesToIt()
    {
        BootZone(price: 10);
        Tap(_zone.SignButton);
        Play(0.5f);
        var panel = _zone.BuyButton.GetInParents<UIScreen>()!.Transform;
        // The flight's target is the panel's own transform, which is what lets the panel stay
        // open.
        CameraController.ShowPoint(new CameraShowingSettings { pointTransform = panel, point = panel.Position });
        Play(1f);
        Assert.True(_zone.BuyButton.IsVisible(), "A flight to the panel closed it.");

        CameraController.ShowPoint(new Vector3(4f, 0f, 2f));
        // Both conditions must hold in the same moment, so the panel has to close during the
        // flight and not after landing.
        PlayUntil(() => CameraController.Instance!.IsFlying && !_zone.BuyButton.IsVisible(), 10f);
    }

    [Fact]
    public void WithoutTheMoneyNothingIsSoldAndAPressOnTheMapClosesThePanel()
    {
        // A new level starts with 14 coins, so a price of 15 is one coin too much.
        BootZone(price: 15);
        Tap(_zone.SignButton);
        Play(0.5f);
        _zone.Field.Buy();
        Assert.False(_zone.Field.Bought || _zone.BuyButton.interactable || _zone.Field.canBuyMarker.IsVisible());

        // The panel is still open here, so its button and marker must follow the coins as they
        // change.
        Data.Coins.Value = 15;
        Assert.True(_zone.BuyButton.interactable && _zone.Field.canBuyMarker.IsVisible());

        InputFeed.Tap(OpenGround);
        Play(1f);
        Assert.False(_zone.BuyButton.IsVisible());
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(10.5f)]
    [InlineData(14f)]
    public void ARestartAnyTimeAfterThePurchaseFindsThePlotBuilt(float seconds)
    {
        // The price takes all 14 starting coins, so the 0 expected after the restart also shows
        // that the zone was not charged twice.
        BootZone(price: 14);
        _zone.Field.Buy();
        Play(seconds);

        Reboot();
        Play(12f);

        Assert.Equal((true, 1, 0UL), (_zone.Plot.Root.IsVisible(), _timesOwned, Data.Coins.Value));
        Assert.False(_zone.Box.IsVisible() || _zone.SignButton.IsVisible());
    }

    [Fact]
    public void ABoxTappedAsItOpensByItselfOpensOnce()
    {
        BootZone(price: 0);
        _zone.Field.Buy();
        // Stops at about the moment the box opens unaided, so that the click and the timer compete
        // to hand over the plot.
        Play(11.1f);
        _zone.Box.ClickOnBox();
        Play(3f);

        Assert.Equal(1, _timesOwned);
    }

    [Fact]
    public void ABlinkCutShortLeavesNoGlowAndTheNextOneWorks()
    {
        BootLevel();
        var blink = Dump[0, 0].DamageBlink!;
        var view = blink.GetInChildren<MeshView>()!;
        var plain = view.Material;
        blink.OnTakeDamage();
        Step(3);
        // Switching the entity off in mid-blink must put back the very same material object, not
        // one that looks like it.
        blink.Entity.SetActive(false);
        Assert.Same(plain, view.Material);

        blink.Entity.SetActive(true);
        blink.OnPlayIndicator(Color.Green, 2);
        Step(3);
        Assert.True(view.Material is { EmissionEnabled: true, Emission.G: > 0f });
        Play(2f);
        Assert.Same(plain, view.Material);
    }

    private void BootZone(ulong price) =>
        BootLevel(more: level =>
        {
            // Reset inside the callback, so that a level built again counts from zero and _zone
            // refers to its new zone.
            _timesOwned = 0;
            _zone = level
                .Zone(
                    "plot",
                    "Plot",
                    price,
                    at: new(-3f, -6f),
                    size: new(5f, 5f),
                    plot => plot.WhenOwned(() => _timesOwned++)
                )
                .WidensView();
        });
}
