/*
 * Builds the mall's interface in code: the gold counter, the consent window, the help card and the
 * joystick. Each public method lays out a tree of panels, texts and buttons, then adds the
 * component that runs it and hands over the pieces it needs, so the caller gets one component
 * back. Game and Consent make their own root, while Help and Joystick attach to the canvas they
 * are given. Consent and Help show the same rows of advice.
 */
namespace Tidyvale.Content.Mall;

using Tidyvale.Mall.Animations;
using Tidyvale.Mall.Screens;
using Tidyvale.Mall.Widgets;

/// <summary>The mall's counter and windows.</summary>
internal static class MallScreens
{
    public static BaseScreen Game()
    {
        var root = UiEntities.Create("Game screen").Fill();
        var capsule = root.AddPanel(Panels.Capsule, 380f, 104f).At(Anchors.Top, 0f, -48f);
        capsule.AddIcon(Icons.Coin, 124f).Astride(Anchors.Left, 24f, 2f);
        var display = new GoldAmountDisplay
        {
            goldValueText = capsule.AddText("", 56f, 260f).At(34f, 4f),
            animationRoot = capsule.Rect,
            goldAddAnimation = Punch(0.12f),
            goldRemoveAnimation = Punch(-0.06f),
        };
        // The inner Add runs first: it puts the display on the root and returns it, so that the
        // screen on the same root can refer to it.
        return root.Add(new GameScreen { goldAmountDisplay = root.Add(display) });
    }

    public static BaseScreen Consent()
    {
        var window = new Entity("Holder").AddWindow("Tidyvale Mall", Tone.Teal, 1060f);
        AddAdvice(window.Body);
        // Counted up from the bottom, the accept button takes 0 to 144 and the link 172 to 276, so
        // the notice at 290 just clears the link.
        var notice = window
            .Body.AddNote("Nothing you do here leaves this computer.", 860f, lines: 1)
            .At(Anchors.Bottom, 0f, 290f);
        var link = window
            .Body.AddPlainButton("Privacy policy", Tone.Blue, width: 420f, height: 104f)
            .At(Anchors.Bottom, 0f, 172f);
        var unopened = window.Body.AddAddressNote(notice);
        unopened.text.At(Anchors.Bottom, 0f, 266f);
        link.Entity.Add(
            new LinkButton
            {
                button = link,
                link = App.Setting(SettingNames.PrivacyPolicyUrl, IBrowser.PrivacyPage),
                unopened = unopened,
            }
        );
        var accept = window.Body.AddPlainButton("Accept", Tone.Orange, Icons.Check, 520f, 144f).At(Anchors.Bottom);
        return window.Root.Add(new PlayerConsentPopup { acceptButton = accept });
    }

    public static BasePopup Help(Entity canvas)
    {
        var root = canvas.AddGroup("Help").Hidden();
        var backdrop = root.AddBackdrop().Tappable();
        // Blocking keeps taps on the card from falling through to the backdrop, which closes the
        // popup.
        var card = root.AddPanel(Panels.Window, 960f, 700f).Blocking();
        var title = card.AddBanner("How to play", Tone.Blue, 560f);
        title.Frame().Astride(Anchors.Top);
        AddAdvice(card.AddGroup("Body").Fill(new(Placement.Margin, 88f, Placement.Margin)));
        return root.Entity.Add(
            new BasePopup
            {
                closeButton = card.AddIconBody(Icons.Cross, Tone.Red, 100f, round: true)
                    .AsPlainButton()
                    .Astride(Anchors.TopRight, -40f, -14f)
                    .Escaping(),
                backgroundCloseButton = backdrop,
                title = title,
                popupBody = card.Rect,
                popupBodyCanvasGroup = root.Entity.Add<CanvasGroup>(),
                showDuration = 0.3f,
                showEase = Ease.OutBack,
                showPopupBodyMovement = 0.3f,
                hideDuration = 0.18f,
                hideEase = Ease.InQuad,
                hidePopupBodyMovement = 0.3f,
            }
        );
    }

    public static Joystick Joystick(Entity canvas)
    {
        // The area has no sprite and a clear tint, yet takes touches. The knob is a child of the
        // ring and so moves along with it.
        var area = canvas.AddPanel(null).Named("Joystick").Tinted(Color.Clear).Blocking();
        var ring = area.AddPanel(Panels.Disc, 300f, 300f)
            .Tinted(Palette.Ink.WithAlpha(0.25f))
            .Astride(Anchors.Bottom, 0f, 260f);
        var knob = ring.AddPanel(Panels.Knob, 140f, 140f);
        return area.Entity.Add(new Joystick { Base = ring.Rect, Knob = knob.Rect });
    }

    private static void AddAdvice(UiRect body)
    {
        (Sprite Icon, string Text)[] lines =
        [
            (Icons.Hand, "Drag anywhere, or use the arrow keys, to walk."),
            (Trade.Bakery.Icon, "Fetch goods from the coloured mat and carry them to an empty shelf."),
            (Icons.Coin, "Stand behind the bakery's till so that its customers can pay."),
            (Icons.Upgrade, "Step on a green mat to hire staff and open new shops."),
        ];
        // Rows are 128 high and 140 apart, which leaves 12 between them. The fourth ends at 3 *
        // 140 + 128 = 548; a fifth would end at 688, while the whole help card is 700 high.
        foreach (var (index, (icon, text)) in lines.Index())
        {
            var row = body.UiChild("Advice").AlongTop(128f, index * 140f);
            row.AddTile(icon, Tone.Gold, 120f).Frame().At(Anchors.Left);
            row.AddNote(text, 730f, size: 38f).At(Anchors.Left, 144f);
        }
    }

    /// <summary>
    /// The sign sets the direction: gaining gold punches the capsule outwards by 0.12, losing it
    /// inwards by half as much.
    /// </summary>
    private static PunchScaleAnimation Punch(float size) =>
        new()
        {
            scalePunch = new(size),
            duration = 0.22f,
            vibrato = 4,
        };
}
