namespace Tidyvale.Content.Templates.Works;

/// <summary>
/// What a truck shows of its order. It hangs over the back of the bed: the trucks of a level's two docks park nose to
/// nose, so that signs over their cabs would meet between the docks, and a sign of three products grows that way.
/// </summary>
internal static class OrderBadges
{
    private const float Column = 112f;
    private const float Margin = 36f;

    private static readonly Vector3 s_overBack = new(0f, 1.9f, -1.3f);

    /// <summary>The product and how many are still missing.</summary>
    public static void AddSingleProduct(Docker truck)
    {
        var bubble = truck
            .AddWorldCanvas("Order", s_overBack, turns: true)
            .AddBubble(176f, 104f)
            .Hidden()
            .PoppingIn(often: true);
        truck.widgetGo = bubble.Entity;
        truck.widgetResourceIcon = bubble.AddIcon(null, 80f).At(-34f, 5f);
        truck.widgetCountText = bubble.AddText("0", 52f, width: 68f).At(44f, 5f);
    }

    /// <summary>A thin bar over the order that fills while the truck waits, and is full when it drives off.</summary>
    /// <param name="above">Height of the bar over the tip of the badge's tail.</param>
    public static void AddPatience(Docker truck, float seconds, float above)
    {
        var fill = truck.widgetGo.AddBar(150f, 22f, Tone.Orange, onWorld: true);
        fill.Frame().At(0f, above);
        fill.Entity.Add(new FakeStockInteractionWidget { fillImage = fill, timer = seconds });
    }

    /// <summary>Up to three products with their counts, over a bar for the whole order.</summary>
    public static void AddFullOrder(Docker truck)
    {
        var badge = truck
            .AddWorldCanvas("Order", s_overBack, turns: true)
            .AddGroup("Badge")
            .Sized(0f)
            .Hidden()
            .PoppingIn(often: true);
        var card = badge.AddPanel(Panels.Card, Column + Margin, 168f).At(0f, 110f);
        badge.AddPanel(Panels.Tail, 72f, 48f).At(0f, 20f);
        var columns = Enumerable
            .Range(0, 3)
            .Select(i =>
                card.AddGroup($"Product {i + 1}").Sized(Column, 168f).At(Anchors.Left, Margin / 2f + i * Column)
            )
            .ToArray();
        Image Icon(int i) => columns[i].AddIcon(null, 74f).At(0f, 38f);
        Label Count(int i) => columns[i].AddText("0/0", 36f, Column).At(0f, -18f);
        var bar = card.AddBar(Column, 20f, Tone.Green);
        truck.widgetGo = badge.Entity;
        badge.Entity.Add(
            new DockerWidget
            {
                MyDocker = truck,
                Prod1Img = Icon(0),
                Prod2Img = Icon(1),
                Prod3Img = Icon(2),
                Prod1Count = Count(0),
                Prod2Count = Count(1),
                Prod3Count = Count(2),
                Prod2Root = columns[1].Hidden().Entity,
                Prod3Root = columns[2].Hidden().Entity,
                slider = bar.AsSmoothSlider().AlongBottom(20f, above: 22f, left: 24f),
                background = card.Rect,
                width2 = 2f * Column + Margin,
                width3 = 3f * Column + Margin,
                pos2 = Column / 2f,
                pos3 = Column,
                textColorDefault = Palette.Ink,
                textColorComplete = Palette.Leaf,
            }
        );
    }
}
