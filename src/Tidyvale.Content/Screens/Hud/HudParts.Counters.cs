/*
 * Adds the HUD's counters and timers and hands their parts to the main screen. The constructor
 * calls these methods once the root and the main screen exist; the coin and token counters also
 * need the Counters layer, since they are placed on it, while the others sit on the root. Most
 * counters start from the same capsule with an icon over its left end, and pools supply the
 * sprites that fly to the coin and cleanliness icons.
 */
namespace Tidyvale.Content.Screens.Hud;

public sealed partial class HudParts
{
    private const float CapsuleHeight = 84f;
    private const float FirstRow = -46f;

    /// <summary>A cream pill with its icon standing out over the left end.</summary>
    private static (Image Capsule, Image Icon) AddCapsule(Entity parent, string name, Sprite sprite, float width)
    {
        // The icon is 104 wide and centred 30 in from the left end, so it stands out by 22 and
        // covers the capsule up to 82.
        var capsule = parent.AddPanel(Panels.Capsule, width, CapsuleHeight).Named(name).Blocking();
        return (capsule, capsule.AddIcon(sprite, 104f).Astride(Anchors.Left, 30f, 2f));
    }

    /// <summary>
    /// The left inset of 82 is where the icon ends, 30 + 104 / 2. The bottom inset leaves out the
    /// capsule's lip, so that the figure is centred on the face.
    /// </summary>
    private static Label AddFigure(Image capsule, float size) =>
        capsule.AddText("0", size).Fill(new(Left: 82f, Right: 20f, Bottom: Panels.Capsule.Lip));

    private static TransformPool AddPool(Entity parent, Sprite sprite, float size)
    {
        // Spare sprites wait in a hidden group, so they stay out of sight until one is needed.
        var spares = parent.AddGroup("Spare sprites").Hidden();
        var template = new Template<Transform>(() =>
            UiEntities.Create("Flying sprite").Add(new Image { Sprite = sprite }).Sized(size).Transform
        );
        return parent.Add(new TransformPool { template = template, objectsInPoolContainer = spares });
    }

    /// <summary>The counter blushes and the coin shakes its head.</summary>
    private static CompositeAnimator AddRefusal(Image capsule, Label figure, Image coin)
    {
        // One beat times the three parts together: the capsule's blush takes 3 * 0.13 = 0.39
        // seconds, and the coin's turn takes 0.13 out and 0.26 back, which is the same.
        const float Beat = 0.13f;
        List<TweenAnimator> parts =
        [
            new ColorTextWaveAnimator
            {
                colorableText = figure,
                startColor = Palette.Ink,
                endColor = Palette.Red,
                duration = Beat,
                countOfWaves = 3,
            },
            new ColorImageWaveAnimator
            {
                colorableImage = capsule,
                startColor = Color.White,
                endColor = Palette.Red.Lighter(0.65f),
                duration = 3f * Beat,
            },
            new RotateAnimator
            {
                root = coin.Transform,
                maxRotation = new(0f, 0f, 30f),
                durationUp = Beat,
                durationDown = 2f * Beat,
            },
        ];
        // Each part has to be on an entity as well as in the composite's list, which only refers
        // to it.
        parts.ForEach(part => capsule.Entity.Add(part));
        return capsule.Entity.Add(new CompositeAnimator { animators = parts });
    }

    private UiRect AddCoinCounter()
    {
        var (capsule, icon) = AddCapsule(Counters, "Coins", Icons.Coin, 272f);
        capsule.At(Anchors.TopLeft, 56f, FirstRow);
        var figure = AddFigure(capsule, 50f);
        capsule.Entity.Add(new SimpleMoneyCounter { moneyText = figure.Counting() });

        Main.moneyCounterAnimator = capsule.AddSpring(1.1f);
        Main.noMoneyAnimator = AddRefusal(capsule, figure, icon);
        Main.fxEndPoint = icon.Transform;
        Main.coinLayer = Counters.Transform;
        // Coins that fly in from the map get a layer with its own draw order, and it takes no
        // input, so that they don't swallow touches.
        Main.mapCoinLayer = _root.AddLayer("Coin flights", DrawOrder.CoinFlights, takesInput: false).Transform;
        Main.pool = AddPool(Counters, Icons.Coin, 58f);
        AddBoostTag(icon);
        return icon.Rect;
    }

    private (Image Counter, UiRect Icon) AddTokenCounter()
    {
        var (capsule, icon) = AddCapsule(Counters, "Eco tokens", Icons.Token, 232f);
        // The top row is laid out by hand with gaps of 48: coins end at 56 + 272 = 328, tokens run
        // from 376 to 608, and cleanliness starts at 656. Widening one means moving those after
        // it, whose icons also reach 22 into the gap.
        capsule.At(Anchors.TopLeft, 376f, FirstRow);
        capsule.Entity.Add(new EcoTokensCounter { moneyText = AddFigure(capsule, 46f).Counting() });
        return (capsule, icon.Rect);
    }

    private void AddCleanIndicator()
    {
        var (capsule, icon) = AddCapsule(_root, "Cleanliness", Icons.SproutBadge, 262f);
        capsule.At(Anchors.TopLeft, 656f, FirstRow);
        // The bar starts at 262 - 18 - 160 = 84, just clear of the icon's edge at 82.
        var bar = capsule.AddBar(160f, 48f, Tone.Green);
        bar.Frame().At(Anchors.Right, -18f, Panels.Capsule.Lip / 2f);
        Main.CleanIndicator = capsule.Entity.Add(
            new CleanIndicator
            {
                indicatorCountText = bar.Frame().AddOutlinedText("0%", 36f).Fill().Counting(shortMoney: false),
                filledImage = bar,
                pool = AddPool(capsule.Entity, Icons.Leaf, 44f),
                screenRoot = _root.Transform,
                fxEndPoint = icon.Transform,
                anim = icon.AddSpring(),
            }
        );
    }

    private void AddFlagsCounter()
    {
        var (capsule, icon) = AddCapsule(_root, "Flags", Icons.FlagBadge, 216f);
        capsule.At(Anchors.TopRight, -Margin, -178f);
        // Pulsing gives the glow the tween animator that is fetched below for the flags counter,
        // so it can't be dropped on its own.
        var glow = capsule.AddIcon(Icons.Glow, 190f).Astride(Anchors.Left, 30f).Tinted(Palette.Yellow).Pulsing(1.35f);
        // Added after the icon, the glow would be drawn over it; taking the icon's place among its
        // siblings puts it behind.
        glow.Hidden().Rect.SiblingIndex = icon.Rect.SiblingIndex;
        capsule.Entity.Add(
            new UI_FlagsCounter { counterText = AddFigure(capsule, 42f), pulsingAnimator = glow.Get<TweenAnimator>()! }
        );
    }

    private void AddBonusTimer()
    {
        // AddChip returns the label and Frame the chip around it. The main screen gets both: the
        // label to write the time, and the chip, hidden at first, to show or hide. The left inset
        // of 68 is the width of the bolt.
        Main.tempTimerText = _root.AddChip("", 210f, height: 64f).Fill(new(Left: 68f, Right: 16f));
        var chip = Main.tempTimerText.Frame().At(Anchors.BottomLeft, Margin, LowerRow + 20f).Hidden().PoppingIn();
        chip.AddIcon(Icons.Bolt, 68f).At(Anchors.Left);
        Main.tempTimerGo = chip.Entity;
    }

    /// <summary>Marks the coin while the boost runs; the time left is on the boost's button.</summary>
    private void AddBoostTag(Image coin)
    {
        var holder = coin.AddGroup("Boost tag");
        var tag = holder.AddChip("x2", 72f, Tone.Violet, 46f).Frame().Astride(Anchors.BottomRight, -14f, 8f);

        // The widget's own offer of a long boost is never open, so it is given no room.
        var offer = holder.UiChild("Long boost").Sized(0f).Add<Button>();
        _root.Add(
            new UI_MoneyBoostWidget
            {
                widgetRoot = holder.Entity,
                moneyBoostButton = offer,
                moneyBoostIcon = offer,
                moneyBoostBlink = offer.UiChild("Blink"),
                moneyBoostActiveRoot = tag.Tilted(8f).Hidden().PoppingIn().Entity,
            }
        );
    }
}
