namespace Tidyvale.Content.Screens.Windows;

/// <summary>The investor's offer.</summary>
internal static class InvestorWindow
{
    public static void Build(Entity parent)
    {
        var window = parent.AddWindow("Investor", Tone.Gold, height: 940f, width: 840f);
        var body = window.Body;
        body.AddShowcase(Icons.MoneyBag, 290f).Frame().At(0f, 190f);
        body.AddNote("I love what you are doing here.\nLet me chip in!", 640f, size: 38f).At(0f, -170f);

        var sum = body.AddRow(12f).Hug().At(0f, -50f);
        sum.AddIcon(Icons.Coin, 88f);
        var take = body.AddButton("", Tone.Green, width: 480f, height: 140f).At(Anchors.Bottom).Named("Take button");
        var free = take.Caption();
        free.Text = "Take it, free!";
        var screen = window.Root.Add(
            new InvestorScreen
            {
                rewardValueText = sum.AddText("", 84f).Hug(),
                applyRewardButton = take,
                freeLabel = free.Entity,
                adLabel = take.Look()
                    .Face.AddOutlinedText($"{InlineSprites.Video} Take it", free.FontSize)
                    .Fill()
                    .Entity,
            }
        );
        take.Glinting().Does(screen.ClickOnTake);

        // Closing sends him away, which a stray tap should not do.
        window.ClosesBy(screen.Close, alsoBeside: false);
    }
}
