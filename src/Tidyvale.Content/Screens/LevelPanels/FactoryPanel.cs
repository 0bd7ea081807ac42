/*
 * Builds the bubble over a module factory and wires it to the components that run it. AddTo makes
 * the hidden bubble, hangs the screen component on its root, then fills that component through
 * AddHeader, AddStageMarks and an AddRow for each module. Last comes the button over the building
 * that opens the screen, with the observer that holds its upgrade marker. AddHeader must run
 * before AddStageMarks, which sets its icons on the bar that the header creates.
 */
namespace Tidyvale.Content.Screens.LevelPanels;

/// <summary>The panel of a module factory: its own level on top, and a row for each module.</summary>
internal static class FactoryPanel
{
    private const float Width = 960f;
    private const float HeaderHeight = 216f;
    private const float RowHeight = 156f;
    private const float Gap = 10f;
    /// <summary>
    /// Shared by the header and the rows: both set their button 12 from the right edge, so the buy
    /// buttons stand in one column.
    /// </summary>
    private const float ButtonWidth = 250f;

    /// <summary>
    /// Key times are fractions of the clip: the card starts at half size, overshoots to 1.04 at 70%
    /// of the 0.22 seconds, then settles at 1. The trigger "Close" shrinks it to 0.4.
    /// </summary>
    private static readonly AnimatorController s_window = new StateGraph()
        .State("open", Clip.Once(0.22f).Scale("", (0f, 0.5f), (0.7f, 1.04f), (1f, 1f)))
        .Triggered("Close", Clip.Once(0.1f).Scale("", (0f, 1f), (1f, 0.4f)));

    /// <param name="width">The hall's width in world units: a tap anywhere along it opens the panel.</param>
    public static void AddTo(ModuleFactory factory, string title, float height, float width)
    {
        var canvas = factory.AddWorldCanvas("Factory panel", Vector3.Up * height);
        // The same order that WorldKit gives its own world panels.
        canvas.SortOrder = 10;
        var root = canvas.AddGroup("Panel").Hidden().Entity;
        // The 50 is the body's top and bottom margins, 20 and 30. With three modules the card is
        // 50 + 216 + 3 * 166 = 764 high, and the last row ends exactly at the body's lower edge.
        var card = root.AddBubble(Width, 50f + HeaderHeight + factory.Modules.Count * (RowHeight + Gap));
        // It rewrites the root's position and scale in its late update, and takes the card's first
        // child for the tail, so nothing may be put before the tail.
        root.Add(new KeptInView { Card = card.Rect });
        var body = card.AddGroup("Body").Fill(new(24f, 20f, 24f, 30f));

        // The animator sits on the card and not on the root, where KeptInView would overwrite the
        // scale it sets.
        var screen = root.Add(
            new UI_ModuleFactoryScreen
            {
                MyFactory = factory,
                WindowAnimator = card.Entity.Add(new Animator(s_window) { Unscaled = true }),
            }
        );
        AddHeader(screen, body, title);
        AddStageMarks(screen, factory);

        // A tap between the rows answers with a click, and goes no further into the map.
        card.Tappable().Does(card.Entity.Add(new FactoryScreen()).Click);
        card.AddIconBody(Icons.Cross, Tone.Red, 96f, round: true)
            .AsButton()
            .Named("Close button")
            .Astride(Anchors.TopRight, -30f, -24f)
            .Silent()
            .Does(screen.DelayedHide)
            .Escaping();
        foreach (var (index, module) in factory.Modules.Index())
        {
            screen.Modules.Add(
                AddRow(
                    body.AddGroup(module.VisualName)
                        .AlongTop(RowHeight, below: HeaderHeight + Gap + index * (RowHeight + Gap)),
                    module
                )
            );
        }

        (factory.screenOpener, var marker) = factory.Entity.AddLevelButton(screen, height, width);
        // Needs the opener and marker from the line above, and must itself exist before the
        // button's controller, which takes it.
        var observer = factory.screenOpener.Entity.Add(
            new CanUpgradeFactoryObserver { Factory = factory, markerObj = marker }
        );
        factory.screenOpener.Entity.Add(
            new FacilityButtonController { observer = observer, anim = factory.screenOpener.animator }
        );
    }

    private static void AddHeader(UI_ModuleFactoryScreen screen, UiRect body, string title)
    {
        body.AddText(title, 50f, width: 520f).At(Anchors.TopLeft, 8f, -2f).Aligned(Anchors.Left);
        screen.ProfitBonusText = body.AddChip("", 200f, Tone.Gold, 60f);
        screen.ProfitBonusText.Frame().At(Anchors.TopRight, -84f, -4f);
        screen.LevelSlider = body.AddBar(500f, 64f, Tone.Orange).AsSmoothSlider().At(Anchors.TopLeft, 0f, -112f);
        screen.LevelText = screen.LevelSlider.AddOutlinedText("", 38f).Fill();
        screen.FirstStageImage = body.AddTile(null, Tone.Gold, 120f);
        screen.FirstStageImage.Frame().At(Anchors.TopLeft, 512f, -84f);

        var look = body.AddButtonBody("Buy factory level", Tone.Green, null, ButtonWidth, 120f)
            .At(Anchors.TopRight, -12f, -84f);
        // The coat made next is clear at the common and disabled colours, so the button's own
        // green or grey shows; only the colour for the top level covers it.
        screen.BuyButton = look.AsButton().Does(screen.BuyButtonClick);
        (screen.CostText, screen.customButtonRecolorImage) = (look.Caption!, look.AddCoat());
        (screen.commonColor, screen.disabledColor, screen.maxLevelColor) = (Color.Clear, Color.Clear, Tone.Blue.Color);
        (screen.commonFont, screen.disabledFont, screen.maxFont) = (
            TextStyles.Outlined,
            TextStyles.Disabled,
            TextStyles.Outlined
        );
        screen.fontColorCommon = screen.fontColorDisabled = Color.White;
    }

    /// <summary>
    /// Marks each segment's end along the level bar, as laid out here. The panel clears them when it shows, and its one
    /// picture of the current segment then says where the bar leads.
    /// </summary>
    private static void AddStageMarks(UI_ModuleFactoryScreen screen, ModuleFactory factory)
    {
        var bar = screen.LevelSlider;
        foreach (var (index, segment) in factory.Upgrades.Index())
        {
            // Segments get equal shares of the bar, however many levels they hold: four on a bar
            // 500 wide end at 125, 250, 375 and 500. Without segments the loop does not run, so
            // the count is never a zero divisor.
            var end = bar.Rect.Width * (index + 1) / factory.Upgrades.Count;
            // Half the icon's 48 is taken off, which centres it on the segment's end; the last one
            // stands half outside the bar.
            var mark = bar.AddIcon(segment.SegmentImage, 48f).At(Anchors.Left, end - 24f, 0f);
            screen.CurrentIcons.Add(mark.Entity.Add(new UI_ModuleFactoryScreen_StageIcon { Img = mark }));
        }
    }

    /// <summary>
    /// Lays two faces over each other, open and locked, and hands both to the row's component for
    /// switching. The click effects are emitted from the module in the world, not from the row.
    /// </summary>
    private static UI_ModuleFactoryScreen_Module AddRow(UiRect row, ProducerConverter module)
    {
        var open = row.AddPanel(Panels.Slip).Named("Open");
        var locked = row.AddPanel(Panels.Well).Named("Locked").Hidden();
        var product = open.AddProductCard(286f).At(Anchors.Left, 10f, 3f);
        var card = new UI_ModuleFactoryScreen_Module
        {
            converter = module,
            // A row closes only with its panel and is never shown by itself, so this must leave it at full size.
            closingAnimator = row.AddSpring(),
            UnlockedObject = open.Entity,
            BlockedObject = locked.Entity,
            cards = [product],
            upgradeImage = product.productionIcon,
            headerText = open.AddText("", 40f, width: 330f).At(Anchors.TopLeft, 310f, -14f).Aligned(Anchors.Left),
            slider = open.AddBar(156f, 52f, Tone.Orange).AsSmoothSlider().At(Anchors.TopLeft, 308f, -76f),
            stars = open.AddStars(module.Stages.Count).At(Anchors.TopLeft, 474f, -76f),
            hiddenImage = locked.AddIcon(null, 108f).At(Anchors.Left, 20f).Tinted(Palette.Ink.WithAlpha(0.35f)),
            BlockedLevel = locked.AddNote("", 260f, size: 40f).At(40f, 0f),
            simpleClickFx = module.Entity.Emitter(ParticleLooks.Sparkle, new(0f, 1.5f, -1f)),
            upgradeClickFx = module.Entity.Emitter(ParticleLooks.Confetti, new(0f, 1.5f, -1f)),
        };
        card.lvlNumText = card.slider.AddLevelText("Lv");
        locked.AddIcon(Icons.Padlock, 84f).At(-130f, 0f);
        // Comes after the initialiser because SellWith binds the button to the card's own
        // ClickOnUpgrade and fills its price, colour and font fields.
        card.SellWith(open.AddButtonBody("Buy level", Tone.Green, null, ButtonWidth, 120f).At(Anchors.Right, -12f, 4f));
        return row.Entity.Add(card);
    }
}
