/*
 * Builds two full-screen celebrations, one with reward cards and one with a large level picture.
 * Both go through AddCelebration, which makes a hidden root with sky, rays, confetti, stars,
 * banner, note and button, and puts the given screen on it. Much of the motion starts by itself
 * when the root is enabled, spaced by the delays given here. When the root is disabled again, a
 * separate sheet beside it fades out over the cut.
 */
namespace Tidyvale.Content.Screens.Windows;

/// <summary>The full-screen celebrations at the end of a level and of a scene.</summary>
internal static class LevelEndWindows
{
    /// <summary>
    /// Three places of 300 with gaps of 24 take 948 of the row's 1000; a fourth would not fit.
    /// </summary>
    private const int MostRewards = 3;

    /// <summary>
    /// The sheet fades to nothing in 0.4 seconds and is hidden at the very end. Its name must match
    /// the panel in AddAfterglow.
    /// </summary>
    private static readonly AnimatorController s_afterglow = AnimatorController.Playing(
        Clip.Once(0.4f).Fade("Sheet", (0f, 1f), (1f, 0f)).Hide("Sheet", from: 0.99f)
    );

    public static void Build(Entity parent)
    {
        BuildNextLevel(parent);
        BuildWin(parent);
    }

    private static void BuildNextLevel(Entity parent)
    {
        var screen = new NextLevelScreen();
        var root = AddCelebration(parent, screen, "Level complete!", "Your crew is growing", "Collect");
        var row = root.AddRow(24f).Sized(1000f, 400f).Named("Card places");
        // The spread runs the query at once, so each place is created just once, before the cards
        // below are made from them.
        screen.cardsPositions =
        [
            .. Enumerable.Range(0, MostRewards).Select(_ => row.UiChild("Place").Rect.Sized(300f)),
        ];
        screen.cards = [.. screen.cardsPositions.Select((place, index) => AddReward(root, place, index))];
    }

    /// <summary>
    /// A card hangs on the root, not in its place, and travels there: its delay is 0.4, 0.6 or 0.8
    /// seconds by index, and it grows to the scale at which its width equals that of the place. The
    /// pivot is centred so that it grows about its middle.
    /// </summary>
    private static DragableCard AddReward(Entity root, Transform place, int index)
    {
        var card = CardFace.Shown(root).Hidden();
        card.Entity.Add(
            new NextLevelScreenCardAnimator
            {
                playWhenEnabled = true,
                startScaleDelay = 0.4f + 0.2f * index,
                startLocalPos = Vector3.Down * 200f,
                maxScale = place.Rect.Width / card.Rect.Width,
                duration1 = 0.35f,
                endPosTransform = place,
            }
        );
        card.Rect.Pivot = Anchors.Center;
        return card;
    }

    private static void BuildWin(Entity parent)
    {
        var screen = new WinScreen();
        var root = AddCelebration(parent, screen, "Spotless!", "Green again from end to end", "Travel on");
        screen.levelIcon = root.AddIcon(null, 480f).StampingIn();
    }

    /// <summary>It fades in without scaling, since the cards take their places from the screen as it opens.</summary>
    private static Entity AddCelebration(Entity parent, LevelEndScreen screen, string title, string note, string action)
    {
        var root = parent.AddGroup($"{title} screen").Hidden().Entity;
        root.AddSky(sunAt: Vector2.Zero);
        root.AddRays(1100f);
        root.AddConfetti();
        root.Add(
            new FadeAlphaAnimator
            {
                playWhenEnabled = true,
                canvasGroup = root.Add<CanvasGroup>(),
                endAlpha = 1f,
                duration = 0.25f,
            }
        );

        List<Entity> stars =
        [
            AddStar(root, -190f, 620f, 170f),
            AddStar(root, 0f, 670f, 220f),
            AddStar(root, 190f, 620f, 170f),
        ];
        // The list order is the order of showing, left to right: the first star after 0.2 seconds,
        // then the others 0.18 apart.
        root.Add(
            new ShowElementsByOrderAnimator
            {
                objectsToShow = stars,
                startShowingDelay = 0.2f,
                showObjectDelay = 0.18f,
            }
        );
        root.AddBanner(title, Tone.Green, 720f).Frame().At(0f, 480f).StampingIn();
        AddBand(root, note);
        AddAfterglow(parent, root);
        AddRisingButton(root, action).Does(screen.Hide);
        return root.Add(screen).Entity;
    }

    /// <summary>The screen goes at once; this pale sheet fades in its place and softens the cut back to the map.</summary>
    private static void AddAfterglow(Entity parent, Entity screen)
    {
        // The glow hangs on the parent, because a child of the screen would vanish with it.
        var glow = parent.AddGroup("Afterglow").Hidden().Entity;
        glow.AddPanel(null).Named("Sheet").Tinted(Palette.Glass.Lighter(0.5f));
        glow.Add(new Animator(s_afterglow) { Unscaled = true });
        // Switching the glow off as the screen opens lets the next closing enable it afresh, and
        // so replay the fade.
        screen.Add(new DeactivateWhenEnabled { deactivateWhenEnabled = [glow] });
        screen.Add(new ActivateWhenDisabled { activateWhenDisabled = [glow] });
    }

    private static void AddBand(Entity root, string note)
    {
        // The text below hangs on the root, not on the band, so it keeps its full width while the
        // band grows from 100 to 980.
        var band = root.AddPanel(Panels.Shade, 0f, 0f).At(0f, -380f);
        root.Add(
            new ImageSizeAnimator
            {
                playWhenEnabled = true,
                root = band.Rect,
                startSize = new(100f, 100f),
                finishSize = new(980f, 100f),
                duration = 0.4f,
            }
        );
        root.AddOutlinedText(note, 46f, 920f).At(0f, -380f);
    }

    private static CustomButton AddRisingButton(Entity root, string text)
    {
        // The holder does the moving and scaling, which leaves the button's own transform alone.
        var holder = root.UiChild("Button holder");
        holder.Add(
            new MoveOutAnimator
            {
                playWhenEnabled = true,
                root = holder.Transform,
                startPos = Vector3.Down * 1100f,
                endPos = Vector3.Down * 570f,
                startScale = new(0.6f),
                endScale = Vector3.One,
                duration = 0.45f,
            }
        );
        return holder.AddButton(text, Tone.Orange, width: 480f, height: 148f).Glinting();
    }

    /// <summary>
    /// The tilt follows from x: -190 gives 15.2 degrees, 190 gives -15.2, and the middle star
    /// stands upright.
    /// </summary>
    private static Entity AddStar(Entity root, float x, float y, float size) =>
        root.AddIcon(Icons.Star, size).At(x, y).Tilted(-x * 0.08f).PoppingIn().Entity;
}
