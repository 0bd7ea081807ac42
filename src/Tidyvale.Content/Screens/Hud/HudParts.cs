/*
 * Lays out the whole HUD under one group of the canvas as soon as it is constructed. The main
 * screen component is made first, because the later steps store their buttons, counters and
 * animators in it or bind clicks to its methods. The bottom slots come before the buttons that
 * fill them, and the Counters layer before the coin and token counters. What other code needs to
 * reach is exposed through the properties.
 */
namespace Tidyvale.Content.Screens.Hud;

/// <summary>Builds the HUD, and names the parts of it that others fill or switch.</summary>
public sealed partial class HudParts
{
    private const float Margin = Placement.Margin;
    /// <summary>
    /// Shared by the side slots and the buttons in them, so that each button fills its slot.
    /// </summary>
    private const float SideButtonWidth = 280f;

    /// <summary>The height of the zoom button and the bonus timer, just above the bottom buttons.</summary>
    private const float LowerRow = 244f;

    /// <summary>Sets the cream counters off from pale trash and from the clouds.</summary>
    private static readonly PanelSprite s_topShade = new(Panels.Dim.WithAlpha(0.42f))
    {
        FillBottom = Panels.Dim.WithAlpha(0f),
    };

    private readonly Entity _root;

    public HudParts(Entity canvas)
    {
        _root = canvas.AddGroup("HUD").Entity;
        Main = _root.Add(new MainScreen { canvasGroup = _root.Add<CanvasGroup>() });
        // Added before the visible parts, so it lies beneath them and gets the touches that they
        // don't take.
        TouchPanel = _root.AddGroup("Touch panel").Entity.Add<CameraControlPanel>();
        _root.AddPanel(s_topShade).Named("Shade").AlongTop(360f);
        Activator = _root.Add<MoneyBoosterActivator>();

        UpgradesSlot = AddSlot("Upgrades", Anchors.BottomLeft, Margin, SideButtonWidth);
        WorkersSlot = AddSlot("Workers", Anchors.Bottom, 0f, 400f);
        BoostSlot = AddSlot("Boost", Anchors.BottomRight, -Margin, SideButtonWidth);
        AddUpgradesButton();
        AddBoostButton();
        AddInvestorButton();
        AddZoomButton();
        SettingsButton = _root.AddIconButton(Icons.Gear, Tone.Blue, 100f).At(Anchors.TopRight, -Margin, -Margin + 4f);

        Main.questsWidget = QuestPlank.Build(_root);
        AddFlagsCounter();
        AddCleanIndicator();
        AddBonusTimer();

        // A layer with its own draw order, so the balances can be ordered apart from the rest of
        // the HUD. Both counters below attach to it and need it set.
        Counters = _root.AddLayer("Counters", DrawOrder.Counters);
        CoinIcon = AddCoinCounter();
        (TokenCounter, TokenIcon) = AddTokenCounter();
    }

    public MainScreen Main { get; }
    public CameraControlPanel TouchPanel { get; }
    public MoneyBoosterActivator Activator { get; }
    public CustomButton SettingsButton { get; }

    /// <summary>The holders of the three bottom buttons. Switch these: the HUD switches the buttons themselves.</summary>
    public Entity UpgradesSlot { get; }

    /// <inheritdoc cref="UpgradesSlot"/>
    public Entity WorkersSlot { get; }

    /// <inheritdoc cref="UpgradesSlot"/>
    public Entity BoostSlot { get; }

    /// <summary>The layer of the balances and of what flies to them.</summary>
    public Entity Counters { get; }

    public UiRect CoinIcon { get; }
    public UiRect TokenIcon { get; }
    public Image TokenCounter { get; }

    /// <summary>
    /// The anchor's side decides the sign of x: positive moves in from the left edge, negative from
    /// the right. The height above the bottom is the same for the three slots.
    /// </summary>
    private Entity AddSlot(string name, Vector2 anchor, float x, float width) =>
        _root.UiChild($"{name} slot").Sized(width, 168f).At(anchor, x, Margin);

    private void AddUpgradesButton()
    {
        var button = UpgradesSlot.AddTallBody("Upgrades", Tone.Orange, Icons.Upgrade, SideButtonWidth).AsButton();
        button.Does(() => UIProvider.UIManager.OpenModal<UpgradeScreen>());
        // The badge starts hidden and is handed to the observer as its marker, so showing it is
        // left to that component.
        button.Entity.Add(new CanUpgradeGlobalObserver { canUpgradeMarker = button.AddBadge().Hidden().Entity });
        button.Entity.Add(new TutorialObject { mark = TutorialMarks.UpgradesButton, target = button.Entity });
        Main.globalUpgradesButton = button;
    }

    private void AddBoostButton()
    {
        var look = BoostSlot.AddTallBody("Coins x2", Tone.Violet, Icons.BoostedCoin, SideButtonWidth);
        look.DisabledSkin = Tone.Gold.Square;
        var button = look.AsButton();
        // The disabled look has its own gold skin, and a white tint leaves that gold unchanged.
        // The colour changer is fetched from the finished button, so this must come after
        // AsButton.
        button.Get<CustomButtonColorChanger>()!.disabledColor = Color.White;
        // The caption moves into this group beside the video icon, so that one switch hides or
        // shows the whole offer. The countdown stays outside it, on the face, and so can be seen
        // while the offer is hidden.
        var offer = look.Face.AddGroup("Offer");
        offer.Entity.Attach(button.Caption());
        var boost = button.Entity.Add(
            new DoubleProfitController
            {
                button = button,
                timerText = look.Face.AddOutlinedText("", 44f).AlongBottom(52f, above: 12f, left: 12f).Hidden(),
                adIcon = offer.AddIcon(Icons.Video, 68f).Astride(Anchors.TopRight, -22f, -10f).Tilted(-10f).Entity,
            }
        );
        button.Does(boost.ClickOnAdButton);

        // While the boost runs the button turns gold, not grey, and shows the countdown in place of the offer.
        button.events.OnDisabled += () => offer.Entity.SetActive(false);
        button.events.OnNormal += () => offer.Entity.SetActive(true);
        button.Entity.Add(new TutorialObject { mark = TutorialMarks.MoneyBoostButton, target = button.Entity });
        Main.doubleProfitBtn = button.Entity;
    }

    private void AddZoomButton()
    {
        var button = _root.AddIconBody(Icons.ZoomIn, Tone.Blue, 100f, round: true).AsButton();
        button.At(Anchors.BottomRight, -Margin, LowerRow);
        // Both icons lie on the same face, with zooming out hidden at first. The main screen gets
        // them as a pair, zoom in before zoom out, so keep that order.
        var zoomOut = button.Look().Face.AddIcon(Icons.ZoomOut).Fill(17f).Hidden();
        Main.minMaxZoomIndicator = [button.Look().Icon!.Entity, zoomOut.Entity];
        button.Named("Zoom button").Does(Main.ClickOnZoom);
    }

    private void AddInvestorButton()
    {
        const float Travel = 240f;
        // The holder waits Travel to the right of its final place: it is set at 240 - Margin, and
        // a slide of 240 to the left brings the button to -Margin, in line with the other controls
        // on that side.
        var holder = _root.UiChild("Investor").Sized(140f).At(Anchors.Right, Travel - Margin, 240f).Hidden();
        var look = holder.AddIconBody(Icons.MoneyBag, Tone.Gold, 140f, round: true).Named("Investor button");
        look.Icon!.Wiggling();
        look.AsButton().Does(Main.ClickOnInvestorButton);
        var seconds = look.AddChip("", 96f, Tone.Red, height: 52f);
        seconds.Frame().Astride(Anchors.Bottom);

        // The clip finds the button by its name below the holder, so the button has to be named
        // before this line and keep that name.
        var slidIn = Clip.Pose().Move(look.Name, Vector3.Left * Travel);
        // "away" is the resting state, and while "show" is set the graph fades to the slid-in pose
        // in 0.25 seconds. The animator is unscaled, so the slide also runs when game time is
        // slowed or stopped.
        var states = new StateGraph().State("away").While("show", slidIn, fade: 0.25f);
        Main.investorBtn = holder;
        Main.investorButtonController = holder.Add(
            new InvestorButtonController
            {
                anim = holder.Add(new Animator(states) { Unscaled = true }),
                timerText = seconds,
            }
        );
    }
}
