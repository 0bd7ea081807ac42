namespace Tidyvale.Content.Levels.Kit.Attractions;

/// <summary>A special building as it was built, with the two buttons that a lesson points at.</summary>
public sealed record SpecialPlot(SpecialBuilding Building, Plot Plot, Button SignButton, CustomButton BuyButton);

/// <summary>Builds the plots that are bought once, for coins or an advertisement, and stand at once.</summary>
public static class SpecialPlots
{
    private const string PlotPart = "Bought";

    private static readonly AnimatorController s_cheer = new StateGraph()
        .State("still")
        .OneShot(
            "pulse",
            Clip.Once(0.7f)
                .Stretch(
                    PlotPart,
                    (0f, new(1f, 0.4f, 1f)),
                    (0.45f, new(1f, 1.18f, 1f)),
                    (0.75f, new(1f, 0.95f, 1f)),
                    (1f, Vector3.One)
                ),
            fade: 0f
        );

    /// <summary>
    /// Puts a plot up for sale. What <paramref name="build"/> puts on it, placed from the plot's middle, springs up at
    /// the purchase and stands there at every later load: usually a venue and its tip dish.
    /// </summary>
    /// <param name="forAds">Also offers it for an advertisement.</param>
    public static SpecialPlot SpecialBuilding(
        this LevelBuilder level,
        string id,
        string title,
        ulong price,
        Vector2 at,
        Vector2 size,
        Action<Plot> build,
        bool forAds = false
    )
    {
        var root = level.Place($"Special {id}", at);
        var plot = new Plot(level, root.Child(PlotPart).Hidden());
        var marking = root.Show("Building plot", ZoneModels.BuildingPlot(size, level.Theme)).Entity;
        level.Clearing(at, size);
        build(plot);

        var picture = new ModelSprite(() => ModelSprite.PartsOf(plot.Root)) { Yaw = 12f, Pitch = 32f };
        var offer = root.Child("On sale");
        var sign = ZoneSigns.AddSign(offer);
        sign.AddIcon(picture, 150f).At(Anchors.Top, 0f, -10f);
        var screen = ZoneSigns.AddBuyPanel(offer, () => picture);
        var building = root.Add(
            new SpecialBuilding
            {
                id = level.Uid(id),
                visualName = title,
                price = price,
                isBuyableBuyAds = forAds,
                payScreenActivator = offer,
                payScreen = screen.Entity,
                buyZoneScreen = screen,
                nameText = screen.headerTexts[0],
                priceText = sign.AddText("", 46f, 200f).At(Anchors.Bottom, 0f, 18f),
                enoughMoneyIndicators = [sign.AddBadge("!").Entity],
                _onBuyPlay = [Celebration(root)],
                _buildPlayAnimator = root.Add(new Animator(s_cheer)),
                afterBuy = () =>
                {
                    marking.SetActive(false);
                    plot.Root.SetActive(true);
                    plot.Own();
                },
            }
        );
        screen.buyButton.Does(building.OnBuy);
        screen.adsButton.Silent().Does(building.BuyForAd);
        if (forAds)
        {
            ShareTheRow(screen);
        }

        return new SpecialPlot(building, plot, ZoneSigns.Opens(sign, screen), screen.buyButton);
    }

    private static Feedback Celebration(Entity root) =>
        root.Add(
            new Feedback
            {
                Steps =
                [
                    new ParticlesStep(root.Emitter(ParticleLooks.Poof, Vector3.Up)),
                    new ParticlesStep(root.Emitter(ParticleLooks.Confetti, Vector3.Up * 3f)) { Delay = 0.25f },
                    new CallbackStep(() => SoundsManager.CreateSoundOnCamera("ui:buy_social", 2f, true)),
                ],
            }
        );

    private static void ShareTheRow(BuyZoneScreen screen)
    {
        var (buy, ads) = (screen.buyButton.Rect, screen.adsButton.Rect);
        buy.Sized(buy.Width - ads.Width - 12f, buy.Height).At(Anchors.BottomLeft);
        ads.At(Anchors.BottomRight);
    }
}
