/*
 * Builds the developer tools: Build for the strip and its windows, BuildStressTest for a separate
 * card of crowd controls. Opens ties a strip button to a window, which is built once, switched
 * off, and filled by the method passed in. Later taps only switch that window on and off, so
 * content that must be fresh has to listen for the switching on, as AddPrices does. AddConsole is
 * the exception to keeping components in the window: its listener lives on the strip button.
 */
namespace Tidyvale.Content.Screens.Options;

/// <summary>The tools of developer mode, behind a strip of buttons on the left edge.</summary>
public static class DeveloperPanels
{
    private const float ButtonHeight = 100f;
    /// <summary>
    /// A button's height and a gap of 16. It spaces the cheat grid and the vibration rows, and
    /// sizes the strip.
    /// </summary>
    private const float RowPitch = 116f;

    public static void Build(Scene scene)
    {
        var canvas = scene.Adopt(Canvas.Overlay("Developer tools", DrawOrder.DeveloperTools)).Entity;
        // Sized for five tools, 5 * 116 = 580; a further tool needs a larger factor. The layer is
        // one step below the windows' order.
        var strip = canvas
            .AddLayer("Strip", DrawOrder.Windows - 1)
            .AddColumn()
            .Sized(200f, 5f * RowPitch)
            .At(Anchors.Left, 12f);
        CustomButton Tool(string name) => strip.AddButton(name, Tone.Violet, width: 200f, height: ButtonHeight);

        // The frame rate that the scenes were made for, and the keys 1, 2, 3 and the backquote for the game's speed.
        canvas.Add(new FpsLimiter());
        canvas.Add(new TimescaleKeyboard());

        Tool("Cheats").Opens(canvas, "Cheats", 1400f, AddCheats);
        Tool("Buzz").Opens(canvas, "Vibration", 760f, AddVibrationTuner);
        Tool("Prices").Opens(canvas, "Prices", 1500f, AddPrices);

        // Kept in a variable because AddConsole needs the button itself, for its listener and its
        // badge.
        var errors = Tool("Errors");
        errors.Opens(canvas, "Errors", 1500f, body => AddConsole(body, errors));

        // This tool has no window: a tap goes straight to a component on the button, which also
        // holds the button's caption.
        var speed = Tool("Time X1");
        speed.Does(speed.Entity.Add(new TestTimeScale { btnText = speed.Caption() }).ClickOnButton);
    }

    /// <summary>The controls of the two stress-test scenes.</summary>
    public static void BuildStressTest(SceneBuilder scene, Transform crowd)
    {
        var layer = scene.Interface.AddLayer("Stress test", DrawOrder.Windows - 1);
        var card = layer.AddCard(420f, 380f).At(Anchors.Right, -12f, 80f);
        // The component and the "Panel" button sit on the layer, outside the card that is handed
        // over as the panel, so switching the card off leaves both working.
        var test = layer.Add(
            new PerformanceTestSystem
            {
                charactersCounterText = card.AddText("0", 64f).At(Anchors.Top, 0f, -20f),
                panel = card.Entity,
                workerTemplate = Sellers.Of(level: 1),
                workersContainer = crowd,
            }
        );
        card.AddButton("Add a worker", Tone.Green, height: ButtonHeight).At(0f, 16f).Does(test.ClickOnSpawnCharacter);
        card.AddButton("Other scene", Tone.Blue, height: ButtonHeight).At(0f, -104f).Does(test.ClickOnChangeScene);
        // The card's top edge is at 80 + 190 = 270 and this button's lower edge at 336 - 50 = 286,
        // which leaves 16 between them.
        layer
            .AddButton("Panel", Tone.Violet, width: 200f, height: ButtonHeight)
            .At(Anchors.Right, -12f, 336f)
            .Does(test.ClickOnPanelButton);
    }

    private static void Opens(this CustomButton button, Entity canvas, string title, float height, Action<UiRect> fill)
    {
        var window = canvas.AddWindow(title, Tone.Violet, height);
        // Runs now, while the window is still switched off, and not again at later openings.
        fill(window.Body);

        // The log then tells when each tool was opened and shut.
        window.Root.Add(new EnableDebugger());
        window.Root.Add(new DisableDebugger());
        // Switches the root off at once, without playing the window's closing animator. The cross
        // and a tap on the backdrop both come here.
        window.ClosesBy(() => window.Root.SetActive(false));
        button.Does(() => window.Root.SetActive(true));
    }

    /// <summary>
    /// Lays out a grid by cell number: the list of cheats from 0, ad skipping in 14 and 15, ad
    /// buttons in 16 and 17, their lamps in 18 and 19. The timer text takes the row below, the
    /// eleventh.
    /// </summary>
    private static void AddCheats(UiRect body)
    {
        var interstitial = body.AddAdButton("Interstitial", 16);
        var rewarded = body.AddAdButton("Rewarded", 17);
        var panel = body.Entity.Add(
            new AdminPanel
            {
                skipADSStateText = body.AddText("").InCell(15),
                interstitialAdsButton = interstitial.Button,
                rewardedAdsButton = rewarded.Button,
                interstitialIndicator = interstitial.Lamp,
                rewardIndicator = rewarded.Lamp,
                interstitialCounterText = interstitial.Count,
                rewardedCounterText = rewarded.Count,
                interstitialTimerText = body.AddText("", width: 860f).At(Anchors.Top, 0f, -10f * RowPitch),
            }
        );
        // Bound only now, because the panel takes the buttons when it is made and the buttons need
        // the panel for their action.
        interstitial.Button.Does(panel.ShowInterstitialAds);
        rewarded.Button.Does(panel.ShowRewardedAds);

        (string Name, Tone Tone, Action Does)[] cheats =
        [
            ("+100 coins", Tone.Green, () => panel.AddMoney(100)),
            ("+1K coins", Tone.Green, panel.Add_1K),
            ("+1M coins", Tone.Green, panel.Add_1M),
            ("No coins", Tone.Red, panel.RemoveMoney),
            ("Clear all trash", Tone.Blue, panel.CleanTrash),
            ("Skip truck", Tone.Blue, panel.SkipTruck),
            ("Producer cheat", Tone.Blue, panel.SwitchProducerCheat),
            ("Next level", Tone.Blue, panel.ForceNextLevel),
            ("Notify in 1 min", Tone.Blue, () => GameManager.Instance.TestNotification()),
            ("Stress test", Tone.Blue, () => World.Load(PerformanceScenes.Empty.Name)),
            ("Wipe at next start", Tone.Red, panel.ClickOnDropData),
        ];
        // The place in the list is the cell, so reordering the list moves the buttons: index 5
        // lands in the right column, 5 / 2 = 2 rows down, at 232. The list can grow to 14 entries
        // before it runs into cell 14.
        foreach (var (cell, (name, tone, does)) in cheats.Index())
        {
            body.AddButton(name, tone).InCell(cell).Does(does);
        }
        body.AddButton("Skip ads", Tone.Violet).InCell(14).Does(panel.SwitchSkipADS);
    }

    private static (Button Button, Image Lamp, Label Count) AddAdButton(this UiRect body, string name, int cell)
    {
        // Two cells on is the same column one row lower, so the lamp stands under its button.
        // InCell sets a size of its own, so the disc goes in a child of the cell to stay 72
        // across.
        var lamp = body.UiChild(name).InCell(cell + 2).AddPanel(Panels.Disc, 72f, 72f);
        return (body.AddPlainButton(name, Tone.Violet).InCell(cell), lamp, lamp.AddOutlinedText("").Fill());
    }

    /// <summary>Places an element in a grid of two columns, counted row by row.</summary>
    private static T InCell<T>(this T element, int cell)
        where T : SceneObject =>
        element.Sized(430f, ButtonHeight).At(Anchors.Top, cell % 2 == 0 ? -224f : 224f, -(cell / 2) * RowPitch);

    /// <summary>What each product of the level is worth, as taken when the window opens.</summary>
    private static void AddPrices(UiRect body)
    {
        var list = body.AddGroup("List").Fill().AddScrollList();
        // The width stays at 800 and the height follows the text, which gives the list something
        // to scroll.
        var text = list
            .Content.AddNote("", 800f, size: 40f)
            .Tinted(Palette.Ink)
            .Aligned(Anchors.TopLeft)
            .Hug(width: false);
        var prices = body.Entity.Add(new Debug_DisplayPrices());
        // Writes the text anew at each switching on. Zip pairs products and costs by position and
        // stops at the shorter list; with no products a message stands in for the list.
        body.Entity.Add(new ActivationTranslator()).onEnableEvent += () =>
            text.Text =
                prices.Prods.Count == 0
                    ? "No level is being played."
                    : string.Join(
                        "\n",
                        prices.Prods.Zip(
                            prices.cost,
                            (product, cost) => $"{product.DisplayName}: {((ulong)cost).ToShortMoneyString()}"
                        )
                    );
    }

    private static void AddVibrationTuner(UiRect body)
    {
        (Slider, Label) Row(int row, string name)
        {
            // Rows start at 0, 116, 232 and 348. The slider is centred between two labels of 200:
            // 200 + 460 + 200 = 860 fits the body's 888.
            var strip = body.UiChild(name).AlongTop(ButtonHeight, below: row * RowPitch);
            strip.AddText(name, width: 200f).At(Anchors.Left);
            return (strip.AddSlider(460f), strip.AddText("", width: 200f).At(Anchors.Right));
        }

        // Made unattached, so that its sliders and labels are in place before it joins the body,
        // which happens in the statement that adds the "Test" button.
        var tuner = new VibesSettings { MinMaxLengthMs = new(0f, 500f), MinMaxPower = new(0, 255) };
        (tuner.PreDelaySlider, tuner.CurrentPreDelay) = Row(0, "Before");
        (tuner.LengthSlider, tuner.CurrentLength) = Row(1, "Length");
        (tuner.PostDelaySlider, tuner.CurrentPostDelay) = Row(2, "After");
        (tuner.PowerSlider, tuner.CurrentPower) = Row(3, "Power");
        body.AddButton("Test", Tone.Orange).At(Anchors.Bottom).Does(body.Entity.Add(tuner).TestVibes);
    }

    private static void AddConsole(UiRect body, CustomButton opener)
    {
        // The 140 left free at the bottom holds the "Clear" button, 100 high or so by the look of
        // the others, clear of the log.
        var list = body.AddGroup("Log").Fill(new(Bottom: 140f)).AddScrollList();
        var text = list
            .Content.AddNote("", 800f, size: 40f)
            .Tinted(Palette.Ink)
            .Aligned(Anchors.TopLeft)
            .Hug(width: false);

        // On the opener and not in the window, so that it listens while the window is shut.
        var console = opener.Entity.Add(
            new UI_Console { TextField = text, NewErrNotif = opener.AddBadge("!").Hidden().Entity }
        );
        // A further action on the button that opens the window, so the tap that shows the log also
        // puts out the badge.
        opener.Does(console.DisableNotif);
        body.AddButton("Clear", Tone.Red).At(Anchors.Bottom).Does(console.Clear);
    }
}
