/*
 * Builds the scene for turning coins into tokens and hands it to a FlyCurrencyScreen. Coins are
 * given a path from the coin counter to the pot's mouth, and tokens one from the sprout above the
 * pot to the token counter. The stand starts hidden, and its animator scales the pot inside it,
 * which is found by name.
 */
namespace Tidyvale.Content.Screens.Hud;

/// <summary>The pot in which coins turn into eco tokens.</summary>
internal static class TokenPot
{
    private const string PotPart = "Pot";

    /// <summary>
    /// Idle and the end of "hide" are both scale 0, where "show" begins, so the pot never jumps in
    /// size. "show" peaks at 0.6 × 0.45 = 0.27.
    /// </summary>
    private static readonly AnimatorController s_moves = new StateGraph()
        .State("idle", Clip.Pose().Scale(PotPart, _ => 0f))
        .Triggered("show", Clip.Once(0.45f).Scale(PotPart, (0f, 0f), (0.6f, 1.15f), (1f, 1f)))
        .Triggered("hide", Clip.Once(0.35f).Scale(PotPart, (0f, 1f), (0.3f, 1.12f), (1f, 0f)));

    /// <summary>
    /// The profile gives radius, then height. The dark disc lies 0.01 above the rim's 1.2 and
    /// within its 0.92 radius, so it closes the open top and leaves a rim around it.
    /// </summary>
    private static readonly Sprite s_pot = new ModelSprite(() =>
        new MeshBuilder()
            .Lathe([(0.55f, 0f), (0.8f, 0.9f), (0.92f, 0.9f), (0.92f, 1.2f)], Palette.Orange.Darker(0.1f), sides: 10)
            .Disc(0.78f, Palette.Wood.Darker(0.4f), new(0f, 1.21f, 0f))
            .Build()
    )
    {
        Pitch = 18f,
        Outline = 2f,
    };

    /// <summary>Builds the exchange on a layer that takes no input, between the HUD's two counters.</summary>
    public static FlyCurrencyScreen Build(SceneObject layer, UiRect coinCounter, UiRect tokenCounter)
    {
        var root = layer.AddGroup("Token exchange");
        var stand = root.UiChild("Stand").At(0f, 260f).Hidden();
        var pot = stand.UiChild(PotPart);
        pot.AddIcon(Icons.Glow, 460f).Tinted(Palette.Cream);
        pot.AddIcon(s_pot, 220f);
        // A child of the pot, so it grows and shrinks with it.
        var sprout = pot.AddIcon(Icons.Token, 140f).At(0f, 120f);
        return root.Entity.Add(
            new FlyCurrencyScreen
            {
                flyCurrencyCommonContainer = root,
                tokenPotGO = stand,
                tokenPotAnimator = stand.Add(new Animator(s_moves)),
                moneyFlyTemplate = Flying(Icons.Coin),
                ecoTokenFlyTemplate = Flying(Icons.Token),
                moneyStart = coinCounter,
                moneyFinish = pot.UiChild("Mouth").At(0f, 60f).Rect,
                ecoTokenStart = sprout.Rect,
                ecoTokenFinish = tokenCounter,
            }
        );
    }

    private static Template<FlyCurrency> Flying(Sprite icon) =>
        new(() =>
            UiEntities.Create("Flying currency").Add(new Image { Sprite = icon }).Sized(76f).Entity.Add<FlyCurrency>()
        );
}
