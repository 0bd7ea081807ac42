/*
 * Builds the window in which an investor offers money: a portrait, a greeting, the sum and one
 * button to take it. The sum is left empty for InvestorScreen, which also gets the button and its
 * two labels. Taking and closing are bound once that screen exists.
 */
namespace Tidyvale.Content.Screens.Windows;

/// <summary>The investor's offer.</summary>
internal static class InvestorWindow
{
    private static readonly string[] s_greetings =
    [
        "I love what you are doing here.\nLet me chip in!",
        "This place has a green future.\nCount me in!",
        "Trash into treasure? Splendid!\nHere is a little help.",
    ];

    public static void Build(Entity parent)
    {
        var window = parent.AddWindow("Investor", Tone.Gold, height: 940f, width: 840f);
        var body = window.Body;
        var stage = body.AddShowcase(Investors.Portrait, 350f).Frame().At(0f, 200f);
        stage.AddIcon(Icons.MoneyBag, 150f).At(130f, -100f).Wiggling();
        // The greetings are all built at once, hidden, on the same spot; the component then
        // enables one at random, so a new line needs only an entry in s_greetings.
        body.Entity.Add(
            new EnableRandomOnStart
            {
                Objects =
                [
                    .. s_greetings.Select(line => body.AddNote(line, 640f, size: 38f).At(0f, -170f).Hidden().Entity),
                ],
                randomRotate = false,
            }
        );

        var sum = body.AddRow(12f).Hug().At(0f, -50f);
        sum.AddIcon(Icons.Coin, 88f);
        var take = body.AddButton("", Tone.Green, width: 480f, height: 140f).At(Anchors.Bottom).Named("Take button");
        var free = take.Caption();
        free.Text = "Take it, free!";
        // Both labels fill the face of one button, with free.FontSize keeping them alike, and the
        // screen needs both entities to show the one that fits the offer.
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
