namespace Tidyvale.Content.Levels.Kit.Attractions;

/// <summary>Builds the piles on which tips land.</summary>
public static class TipPiles
{
    private static readonly Vector3 s_spacing = new(0.56f, 0.17f, 0.56f);

    private static readonly Mesh s_dish = MeshBuilder.Model(m =>
        m.Cylinder(0.95f, 0.1f, Palette.Teal, sides: 12, taper: 1.15f)
            .Disc(0.95f, Palette.Cream, Vector3.Up * 0.11f, sides: 12)
    );

    private static readonly Mesh s_coin = MeshBuilder.Model(m =>
        m.Cylinder(0.27f, 0.13f, Palette.Yellow.Darker(0.08f), sides: 10)
            .Disc(0.19f, Palette.Yellow.Lighter(0.35f), Vector3.Up * 0.14f)
    );

    private static readonly Template<FlyGratuity> s_flyingCoin = new(() =>
    {
        var root = new Entity("Tip coin");
        root.Show("Coin", s_coin);
        return root.Add<FlyGratuity>();
    });

    /// <summary>
    /// A dish, 2 across, for a venue's tips: pass it to the venue's builder, or set it as <c>Facility.gratuity</c>
    /// for the trucks' tips. A tip is worth about one product, so none comes until the level makes something.
    /// </summary>
    /// <param name="chance">How likely a payment brings a tip while the dish is empty.</param>
    /// <param name="pyramid">Stacks the coins to a point instead of in a block.</param>
    public static Gratuity TipPile(this Site site, Vector2 at, float chance = 0.35f, bool pyramid = true)
    {
        var dish = site.Place("Tip dish", at);
        dish.Show("Dish", s_dish);

        // A stack's rows start half its depth north of its origin and run on northwards.
        var pile = dish.Child("Tips", new(0f, 0.12f, -s_spacing.Z));
        var canvas = dish.AddWorldCanvas("Tip label", Vector3.Up * 0.7f).Hidden();
        var label = canvas.AddChip("", 150f, Tone.Gold).Named("Sum");
        label.Frame().At(0f, 74f).PoppingIn(often: true);
        var tips = pile.Add(
            new Gratuity
            {
                chance = chance,
                pyramidalCollapseX = pyramid,
                stackCells = pyramid ? new(3f, 3f, 2f) : new(2f, 2f, 2f),
                spacing = s_spacing,
                flySpeed = 9f,
                itemTemplate = s_flyingCoin,
                pointForReward = dish.Child("Reward", Vector3.Up * 1.5f).Transform,
                rewardCanvas = canvas.Entity,
                rewardText = label,
            }
        );
        var burst = dish.Emitter(ParticleLooks.Coins, Vector3.Up * 0.4f);
        canvas.AddTapArea(170f, 190f).At(0f, 12f).Does(tips.ClickGetReward).Does(burst.Play);
        return tips;
    }
}
