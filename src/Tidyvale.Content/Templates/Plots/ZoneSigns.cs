/*
 * Builds the world-space interface of a plot and hands its parts to the BuyZoneSetupper, which
 * fills in the texts and pictures. A plot on sale and a locked one each get their own branch of
 * entities, with a sign that opens a panel; the branches go into separate lists so that one can
 * stand in for the other. Add must come before AddPromise, which decorates the sign and panel that
 * Add has stored.
 */
namespace Tidyvale.Content.Templates.Plots;

/// <summary>The sign over a plot, the panel that it opens, and the lock that may stand in their place.</summary>
internal static class ZoneSigns
{
    private const float SignHeight = 0.3f;
    /// <summary>
    /// Slightly above the sign, which stands over the same point.
    /// </summary>
    private const float PanelHeight = 0.5f;

    /// <summary>
    /// Needs setupper.trashField to be set already, as the marker, the price animation and the
    /// purchase are all tied to it. Returns the button that opens the panel and the one that buys.
    /// </summary>
    public static (Button Sign, CustomButton Buy) Add(Entity parent, BuyZoneSetupper setupper)
    {
        var open = parent.Child("On sale");
        setupper.standartObjects.Add(open);
        var sign = AddSign(open);
        setupper.resourceIcon = sign.AddIcon(null, 150f).At(Anchors.Top, 0f, -10f);
        var price = sign.AddRow(6f).Sized(200f, 56f).At(Anchors.Bottom, 0f, 20f);
        price.AddIcon(Icons.Coin, 52f);
        setupper.pricesTexts.Add(price.AddText("", 46f).Hug());

        var field = setupper.trashField;
        field.canBuyMarker = sign.AddBadge("!").Entity;
        field.noMoneyAnimator = price.AddSpring();
        // The picture is passed as a function, so a groundIcon that is set or changed after this
        // call still appears.
        setupper.screen = AddBuyPanel(open, () => setupper.groundIcon);
        setupper.screen.buyButton.Does(field.Buy);
        return (Opens(sign, setupper.screen), setupper.screen.buyButton);
    }

    /// <summary>
    /// Starts hidden, unlike the branch on sale. The plank's texts and icon are left empty here and
    /// are reached through notUpgradedPlank.
    /// </summary>
    public static void AddLock(Entity parent, BuyZoneSetupper setupper)
    {
        var locked = parent.Child("Locked").Hidden();
        setupper.notUpgradedObjects.Add(locked);
        var sign = AddSign(locked).Sized(170f, 170f);
        sign.AddIcon(Icons.Padlock, 120f).At(0f, 6f);

        var panel = locked.AddWorldPanel("Lock panel", Vector3.Up * PanelHeight, 560f, 330f);
        panel.Root.Add(new KeptInView { Card = panel.Card.Rect });
        setupper.notUpgradedPlank = panel.Root.Add(
            new NotUpgradedPlank
            {
                closingAnimator = panel.Closing,
                headerText = panel.Body.AddText("", 46f).AlongTop(72f),
                descriptionText = panel.Body.AddNote("", panel.Body.Width).At(Anchors.Top, 0f, -76f),
                productionIcon = panel.Body.AddIcon(null, 104f).At(Anchors.Bottom, -90f),
                levelText = panel.Body.AddText("", 52f, 200f).At(Anchors.Bottom, 70f, 16f),
            }
        );
        Opens(sign, setupper.notUpgradedPlank);
    }

    /// <summary>Tells of a zone's effect: in a word on its sign, and in a line under the picture on its panel.</summary>
    public static void AddPromise(BuyZoneSetupper setupper, string word, string line)
    {
        // resourceIcon is null until Add has run, and so is the screen used below.
        setupper.resourceIcon!.Frame().AddChip(word, 140f, Tone.Gold).Frame().Astride(Anchors.TopLeft, 50f, -6f);
        var tile = setupper.screen.commonBg.Rect;
        AddBonusPlank(tile.Frame(), tile.Width + 24f).Show(line, BonusPlankTypeEnum.Profit);
    }

    /// <summary>A golden plank under a buy panel's picture: one line, led by the icon of its kind of bonus.</summary>
    private static BonusPlank AddBonusPlank(UiRect panel, float width)
    {
        const float Height = 64f;
        var plank = panel.AddPanel(Tone.Gold.Pill, width, Height).Named("Bonus plank").At(Anchors.Top, 0f, -268f);
        // All four icons are made at the same spot, in the space that the text leaves free at the
        // left, so just one is meant to be seen at a time. Their order is the order of
        // IconsForTypes.
        Sprite[] kinds = [Icons.Clock, Icons.Worker, Icons.Crate, Icons.CoinPile];
        return plank.Entity.Add(
            new BonusPlank
            {
                descriptionText = Shrinking(
                    plank.AddText("", 34f).Fill(new Insets(Left: Height, Right: 14f)).Styled(TextStyles.Outlined)
                ),
                IconsForTypes = [.. kinds.Select(icon => plank.AddIcon(icon, 50f).At(Anchors.Left, 10f, 0f).Entity)],
            }
        );
    }

    /// <summary>A promise such as "Glass goods earn 50% more" is long for one line, so it shrinks further than most.</summary>
    private static Label Shrinking(Label line)
    {
        line.MinFontSize = 24f;
        return line;
    }

    public static Image AddSign(Entity parent)
    {
        var canvas = parent.AddWorldCanvas("Sign", Vector3.Up * SignHeight);
        var holder = canvas.AddGroup("Holder");
        // The scaler works on the holder and the pop-in on the bubble inside it, so the two don't
        // overwrite each other's scale.
        canvas.Entity.Add(new SizeScalerByCamera { root = holder, minMaxSize = new(0.9f, 1.35f) });
        return holder.AddBubble(220f, 236f).PoppingIn();
    }

    /// <summary>
    /// Ties the two together from both ends: the sign gets an opener that knows the screen, and the
    /// screen gets its own controller. A tap then opens the panel and plays the sound.
    /// </summary>
    public static Button Opens(Image sign, UIScreen screen)
    {
        var opener = sign.Entity.Add(new ButtonOpenScree { screen = screen });
        screen.Entity.Add(new SigleOpenScreenController { controlledScreen = screen });
        return sign.Tappable().Does(opener.Click).Does(sign.Entity.Add<PlayUiSound>().PlaySound);
    }

    public static BuyZoneScreen AddBuyPanel(Entity parent, Func<Sprite?> pictureOf)
    {
        var panel = parent.AddWorldPanel("Buy panel", Vector3.Up * PanelHeight, 480f, 520f);
        panel.Root.Add(new KeptInView { Card = panel.Card.Rect });
        // Two backgrounds in the same place, handed over as commonBg and majorBg, so that the
        // screen can show one or the other behind the picture.
        var common = panel.Body.AddPanel(Tone.Teal.Tile).AlongTop(250f, below: 76f);
        var major = panel.Body.AddPanel(Tone.Gold.Tile).AlongTop(250f, below: 76f);
        var picture = panel.Body.AddIcon(null, 240f).At(Anchors.Top, 0f, -80f);
        // Asks for the picture each time the panel is switched on, not once when it is built.
        panel.Root.Add(new ActivationTranslator { onEnableEvent = () => picture.Sprite = pictureOf() });

        // The panel opens over the sign that was tapped, so the button ignores that tap; otherwise
        // opening the panel could also buy the plot.
        var buy = panel
            .Body.AddButton("Buy", Tone.Green, Icons.Hammer, panel.Body.Width)
            .At(Anchors.Bottom)
            .Silent()
            .DeafToTheOpeningTap();
        var ads = panel.Body.AddIconButton(Icons.Video, Tone.Violet).Hidden();
        return panel.Root.Add(
            new BuyZoneScreen
            {
                headerTexts = [panel.Body.AddText("", 46f).AlongTop(68f)],
                priceText = buy.Caption(),
                buyButton = buy,
                adsButton = ads,
                adsBuyBg = ads.Entity,
                commonBg = common.Entity,
                majorBg = major.Entity,
                closingAnimator = panel.Closing,
            }
        );
    }
}
