namespace Tidyvale.Content.Screens.LevelPanels;

/// <summary>The pieces that the panels for buying building levels are made of. They suit any such panel.</summary>
public static class LevelPanelParts
{
    public const float CardHeight = 132f;

    private static readonly PanelSprite s_tintable = new(Color.White, 32f) { Lip = ButtonLook.Lip };

    /// <summary>Makes a button body the one by which a screen sells its next level.</summary>
    public static void SellWith(this LevelUpScreen screen, ButtonLook look)
    {
        screen.upgradeButton = look.AsButton().Silent().DeafToTheOpeningTap().Does(screen.ClickOnUpgrade);
        (screen.upgradePriceText, screen.customButtonRecolorImage) = (look.Caption!, look.AddCoat());
        (screen.commonColor, screen.disabledColor) = (Color.Clear, Color.Clear);
        (screen.majorColor, screen.maxLevelColor) = (Tone.Gold.Color, Tone.Blue.Color);
        (screen.commonFont, screen.maxFont, screen.disabledFont) = (
            TextStyles.Outlined,
            TextStyles.Outlined,
            TextStyles.Disabled
        );
        (screen.fontColorCommon, screen.fontColorDisabled) = (Color.White, Color.White);
    }

    /// <summary>A coat over a button's face. The kit's green and grey show through a clear one; a colour covers them.</summary>
    public static Image AddCoat(this ButtonLook look)
    {
        var coat = look.Face.AddPanel(s_tintable).Fill(new(Bottom: -ButtonLook.Lip));
        coat.Transform.SiblingIndex = 0;
        return coat;
    }

    /// <summary>The text on a level bar, after a word for a building that gives its bare number.</summary>
    public static Label AddLevelText(this SmoothSlider bar, string? word = null)
    {
        var row = bar.AddRow(10f).Fill();
        if (word is not null)
        {
            row.AddOutlinedText(word, 34f).Hug();
        }

        return row.AddOutlinedText("", 34f).Hug();
    }

    /// <summary>A row of empty stars, each with a full one that springs in.</summary>
    public static StarsContainer AddStars(this SceneObject parent, int count)
    {
        var row = parent.AddRow(2f).Sized(count * 54f, 52f);
        Image[] slots = [.. Enumerable.Range(0, count).Select(_ => row.AddIcon(Icons.EmptyStar, 52f))];
        Image[] stars = [.. slots.Select(slot => slot.AddIcon(Icons.Star, 56f).Hidden())];
        return row.Entity.Add(
            new StarsContainer
            {
                starsRoots = [.. slots.Select(slot => slot.Entity)],
                stars = stars,
                starsAnimators = [.. stars.Select(star => star.AddSpring(1.9f))],
            }
        );
    }

    /// <summary>A slip with a product's picture on the left, and its price over its time on the right.</summary>
    public static ProductionCard AddProductCard(this SceneObject parent, float width)
    {
        var slip = parent.AddPanel(Panels.Well, width, CardHeight).Named("Product");
        var content = slip.UiChild("Content").Sized(MathF.Min(width - 16f, 290f), CardHeight);
        return slip.Entity.Add(
            new ProductionCard
            {
                productionIcon = content.AddIcon(null, 108f).At(Anchors.Left),
                priceText = content
                    .AddText("", 42f)
                    .AlongTop(54f, below: 14f, left: 118f, right: 0f)
                    .Aligned(Anchors.Left),
                productionTimeText = content
                    .AddText("", 34f)
                    .AlongBottom(46f, above: 16f, left: 118f, right: 0f)
                    .Aligned(Anchors.Left),
                unlockedTextColor = TextStyles.Muted,
                lockedTextColor = Palette.Red,
                unlockedIconColor = Color.White,
                lockedIconColor = Palette.Ink.WithAlpha(0.35f),
            }
        );
    }

    private const float PlankHeight = 60f;

    /// <summary>How high over its parent's top edge a plank rises.</summary>
    private const float PlankRise = 84f;

    /// <summary>A plank, switched off, that rises over its parent's top edge and goes again.</summary>
    public static (Entity Root, Label Text) AddRisingPlank(
        this SceneObject parent,
        string text,
        Tone tone,
        float x = 0f
    )
    {
        var root = parent.UiChild("Plank").Hidden();
        var mover = root.UiChild("Mover");
        mover.Add(new BonusPlankAnimator { posY = PlankRise, playWhenEnabled = true });
        var label = mover.AddChip(text, 312f, tone, PlankHeight);
        label.Frame().At(x, 0f).PoppingIn();
        return (root, label);
    }

    public static BonusPlanksController AddBonusPlanks(this SceneObject card)
    {
        // A plank overshoots its rise by a tenth as it comes, while the one below it may hold still: the rows keep
        // that much room between them, and a little more.
        const float Row = PlankHeight + PlankRise * 0.1f + 10f;
        var holder = card.UiChild("Planks").Astride(Anchors.Top, 0f, -40f);
        // Side by side, the planks keep a little room between them too.
        var place = holder.AddRisingPlank("+1 WORK PLACE", Tone.Blue);
        var time = holder.AddRisingPlank("", Tone.Teal, x: -168f);
        var profit = holder.AddRisingPlank("HIGHER PRICE", Tone.Gold, x: 168f);
        return holder.Add(
            new BonusPlanksController
            {
                plank1Root = place.Root,
                plank2Root = time.Root,
                plank3Root = profit.Root,
                plank1Position = place.Root.Transform,
                plank2Position = time.Root.Transform,
                plank3Position = profit.Root.Transform,
                dynamicText1 = place.Text,
                dynamicText2 = time.Text,
                dynamicText3 = profit.Text,
                _offset = Row,
            }
        );
    }

    /// <summary>
    /// The round button over a building that opens <paramref name="screen"/>; a tap on the building below it does the
    /// same. Also returns the marker, switched off, that turns the button green.
    /// </summary>
    /// <param name="width">How wide the building is, in world units, where it is wider than an ordinary house.</param>
    public static (ButtonOpenScree Opener, Entity Marker) AddLevelButton(
        this Entity building,
        UIScreen screen,
        float height,
        float width = 0f
    )
    {
        var canvas = building.AddWorldCanvas("Level button", Vector3.Up * height);
        var body = canvas.AddTapArea(MathF.Max(220f, width / WorldKit.UnitsPerPixel), 200f).At(0f, -110f);
        var button = canvas.AddIconBody(Icons.ArrowUp, Tone.Blue, 96f, round: true).AsPlainButton().Silent();
        var look = button.Look().Face.Frame();
        var marker = look.AddIconBody(Icons.ArrowUp, Tone.Green, 112f, round: true).Named("Can upgrade").Pulsing(1.14f);
        marker.Get<Image>()!.TakesInput = false;
        var opener = button.Entity.Add(
            new ButtonOpenScree
            {
                screen = screen,
                animator = button.Entity.Add(new Animator(Pulse) { Unscaled = true }),
            }
        );
        button.Does(opener.Click);
        body.Does(button.Click);
        canvas.Entity.Add(new SigleOpenScreenController { controlledScreen = screen });

        // The open panel would cover half of the button.
        screen.Entity.Add(new DeactivateWhenEnabled { deactivateWhenEnabled = [look.Entity] });
        screen.Entity.Add(new ActivateWhenDisabled { activateWhenDisabled = [look.Entity] });
        return (opener, marker.Hidden().Entity);
    }

    /// <summary>The squash with which a world button answers its trigger "Pulse".</summary>
    public static AnimatorController Pulse { get; } =
        new StateGraph()
            .State("idle")
            .OneShot("Pulse", Clip.Once(0.25f).Scale("", (0f, 1f), (0.3f, 0.8f), (0.7f, 1.1f), (1f, 1f)));
}
