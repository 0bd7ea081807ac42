/*
 * Builds the upgrade panels for four kinds of building, along with the world button that opens
 * each. Every LevelPanel overload makes the screen and the observer for its building, and then
 * follows one path: Frame builds the common parts and wires them to the screen, the overload or
 * Lines puts cards into the space between bar and buy button, and Finish adds the world button and
 * hangs the observer on it. The building must be set on the screen before Frame runs, because
 * Frame counts the stages of the screen's track.
 */
namespace Tidyvale.Content.Levels.Kit.Advancement;

/// <summary>A building's panel, and the world button that opens it.</summary>
public sealed record BuildingPanel<TScreen>(TScreen Screen, ButtonOpenScree Opener)
    where TScreen : LevelUpScreen;

/// <summary>
/// Gives a building the button, the marker and the panel by which its levels are bought. Call it once the building
/// has its stages and its outputs or fields. The button floats <c>height</c> above <c>anchor</c>.
/// </summary>
public static class LevelPanels
{
    private const float Width = 600f;
    /// <summary>
    /// Measured down from the top of the body. The bar starts at 78 and is 52 high, so it ends at
    /// 130 and leaves 14 above the first card.
    /// </summary>
    private const float CardsTop = 144f;
    private const float Gap = 12f;

    /// <summary>
    /// The products are copied into an array here, one card for each output, so an output that is
    /// added later gets no card.
    /// </summary>
    public static BuildingPanel<ServicesUpgradeScreen> LevelPanel(
        this Site site,
        ProducerConverter converter,
        Entity anchor,
        float height
    ) =>
        Lines(
            new ServicesUpgradeScreen { converter = converter },
            new CanUpgradeProducerObserver { converter = converter },
            [.. converter.Outputs.Select(output => output.Product)],
            anchor,
            height
        );

    public static BuildingPanel<FarmUpgradeScreen> LevelPanel(this Site site, Farm farm, Entity anchor, float height)
    {
        // Lines has to come first: the price label scaled below is set up on the way, in
        // AddBuyButton.
        var panel = Lines(
            new FarmUpgradeScreen { farm = farm, maxIcon = Icons.Sprout },
            new CanUpgradeFarmObserver { farm = farm },
            [.. farm.Fields.Select(field => field.MyProduct)],
            anchor,
            height
        );

        // This screen shrinks the coin of its price.
        panel.Screen.upgradePriceText.SpriteScale = 1.7f;
        return panel;
    }

    public static BuildingPanel<MultiUpgradeScreen> LevelPanel(
        this Site site,
        MultiUpgrader upgrader,
        Entity anchor,
        float height
    )
    {
        var screen = new MultiUpgradeScreen { upgradable = upgrader };
        var panel = Frame(screen, anchor, height, rows: 1);
        panel.Body.AddIcon(Icons.Hammer, 72f).At(Anchors.TopLeft);
        screen.card = panel.Body.AddProductCard(panel.Body.Width).At(Anchors.Top, 0f, -CardsTop);
        screen.planksController = panel.Card.AddBonusPlanks();
        screen.upgradeFx = anchor.Emitter(ParticleLooks.Dust);
        return Finish(screen, new CanUpgradeMultiUpgraderObserver { upgrader = upgrader }, anchor, height);
    }

    public static BuildingPanel<BuildingUpgradeScreen> LevelPanel(
        this Site site,
        UpgradedBuilding building,
        Entity anchor,
        float height
    )
    {
        var screen = new BuildingUpgradeScreen { building = building, maxUpgradeIcon = RewardArt.Mug };
        var panel = Frame(screen, anchor, height, rows: 1);
        screen.productImage = panel.Body.AddIcon(null, 72f).At(Anchors.TopLeft);
        // Caption uses panel, so it can be called only once Frame has returned.
        screen.leftDownText = Caption(Anchors.TopLeft);
        screen.rightDownText = Caption(Anchors.TopRight);
        screen.plank = panel
            .Card.UiChild("Planks")
            .Astride(Anchors.Top, 0f, -40f)
            .AddRisingPlank("NEW STAR!", Tone.Gold)
            .Root;

        // This screen writes a bare amount.
        var price = screen.upgradeButton.Look().Face.AddRow(10f).Fill();
        price.AddIcon(Icons.Coin, 52f);
        // AddBuyButton has stretched this label across the button. Placing it anew and letting it
        // hug its text lets it sit in the row, after the coin that was added first.
        price.Entity.Attach(screen.upgradePriceText.At(0f, 0f).Hug());
        return Finish(screen, new UpgradedBuildingUpgradeCafeObserver { building = building }, anchor, height);

        Label Caption(Vector2 corner)
        {
            // Two wells and the gap fill the body exactly: a body of 512 would give 250 + 12 +
            // 250.
            var width = (panel.Body.Width - Gap) / 2f;
            var well = panel.Body.AddPanel(Panels.Well, width, LevelPanelParts.CardHeight).At(corner, 0f, -CardsTop);
            return well.AddNote("", width - 24f).Tinted(Palette.Ink);
        }
    }

    private static BuildingPanel<TScreen> Lines<TScreen>(
        TScreen screen,
        CanUpgradeObserver observer,
        ProductSO[] products,
        Entity anchor,
        float height
    )
        where TScreen : ProductLinesScreen
    {
        var count = products.Length;
        // Two cards share a row and an odd one takes a row to itself: 1 or 2 products need one
        // row, 3 or 4 need two.
        var panel = Frame(screen, anchor, height, rows: (count + 1) / 2);
        screen.upgradeImage = panel.Body.AddIcon(null, 72f).At(Anchors.TopLeft);
        screen.cards = new ProductionCard[count];
        for (var i = 0; i < count; i++)
        {
            // True for the last card of an odd count, which then spans the body. With three
            // products that is i = 2; with one it is i = 0.
            var isAlone = i == count - 1 && i % 2 == 0;
            // The whole-number division i / 2 has to come before the multiplication, so that both
            // cards of a pair get the same height: i = 2 and i = 3 both land one row down.
            screen.cards[i] = panel
                .Body.AddProductCard(isAlone ? panel.Body.Width : (panel.Body.Width - Gap) / 2f)
                .At(
                    i % 2 == 0 ? Anchors.TopLeft : Anchors.TopRight,
                    0f,
                    -CardsTop - i / 2 * (LevelPanelParts.CardHeight + Gap)
                );
        }

        // A single product has no later line to announce.
        if (count > 1)
        {
            screen.AnnounceLaterLines(products);
        }

        return Finish(screen, observer, anchor, height);
    }

    /// <summary>What every panel has: name, stars, bar and buy button, with room for rows of cards between.</summary>
    private static WorldPanel Frame(LevelUpScreen screen, Entity anchor, float height, int rows)
    {
        // Of the fixed 322, the header and bar take 144 and the buy button 124, which leaves 54 to
        // spare. Each row brings its own gap.
        var panel = anchor.AddWorldPanel(
            "Level panel",
            Vector3.Up * height,
            Width,
            322f + rows * (LevelPanelParts.CardHeight + Gap)
        );
        panel.Root.Add(new KeptInView { Card = panel.Card.Rect });
        screen.closingAnimator = panel.Closing;
        screen.headerText = panel.Body.AddText("", 46f).AlongTop(72f, left: 84f, right: 0f).Aligned(Anchors.Left);
        screen.stars = panel.Body.AddStars(screen.Track.Stages.Count).At(Anchors.TopRight, 0f, -78f);
        // The stars share this line and must be built first, since the bar takes the width they
        // leave. More stages mean a shorter bar.
        screen.slider = panel
            .Body.AddBar(panel.Body.Width - screen.stars.Rect.Width - Gap, 52f, Tone.Orange)
            .AsSmoothSlider()
            .At(Anchors.TopLeft, 0f, -78f);
        screen.slider.onlyIncrement = true;
        screen.lvlNumText = screen.slider.AddLevelText(screen is ServicesUpgradeScreen ? "Level" : null);
        screen.simpleClickFx = anchor.Emitter(ParticleLooks.Sparkle, Vector3.Up * height / 2f);
        screen.upgradeClickFx = anchor.Emitter(ParticleLooks.Confetti, Vector3.Up * height / 2f);
        AddBuyButton(screen, panel.Body);
        // The screen joins the panel before the callers set its cards or captions, so nothing that
        // runs at this moment can count on them.
        panel.Root.Add(screen);
        return panel;
    }

    private static void AddBuyButton(LevelUpScreen screen, UiRect body)
    {
        var look = body.AddButtonBody("Buy level", Tone.Green, Icons.ArrowUp, body.Width, 124f).At(Anchors.Bottom);
        // SellWith comes before the price label is laid out. The insets of 100 keep the price
        // clear of the arrow.
        screen.SellWith(look);
        screen.upgradePriceText.Fill(Insets.Sides(100f));
    }

    private static BuildingPanel<TScreen> Finish<TScreen>(
        TScreen screen,
        CanUpgradeObserver observer,
        Entity anchor,
        float height
    )
        where TScreen : LevelUpScreen
    {
        (var opener, observer.markerObj) = anchor.AddLevelButton(screen, height);
        // By now the observer has its marker, which the line above stored. It lives on the
        // button's entity and not on the panel's.
        opener.Entity.Add(observer);
        return new(screen, opener);
    }
}
