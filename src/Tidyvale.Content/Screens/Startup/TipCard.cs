/*
 * Builds the tip screen, hidden at first, and the TipCardAdClient that runs it. Build turns the
 * Tips table into one group of parts per entry through AddTip, and adds two sets of controls, one
 * for rewarded and one for interstitial showings. The client receives all of these as entities to
 * switch, and the buttons of both sets call its Close.
 */
namespace Tidyvale.Content.Screens.Startup;

/// <summary>The card that stands in for an advertisement.</summary>
public static class TipCard
{
    /// <summary>
    /// The client's list keeps this order. A title also names its group, so titles should differ.
    /// </summary>
    private static readonly (Sprite Picture, Tone Tone, string Title, string Text)[] Tips =
    [
        (
            Icons.Crate,
            Tone.Gold,
            "Flatten your boxes",
            "Flat cardboard takes far less room, so every truck can carry more of it."
        ),
        (Icons.Drop, Tone.Blue, "Empty it first", "Leftovers in one jar or can may spoil a whole bale of clean paper."),
        (
            Icons.Bolt,
            Tone.Violet,
            "Batteries go back",
            "They can start fires in a bin. Take them to a collection point instead."
        ),
        (
            Icons.Sprout,
            Tone.Green,
            "Peelings make soil",
            "Fruit and vegetable scraps turn into compost that feeds a garden."
        ),
        (Icons.Recycle, Tone.Teal, "Glass never tires", "A bottle can be melted into a new bottle again and again."),
        (Icons.Hammer, Tone.Orange, "Mend it", "The greenest thing you can own is the one you already have."),
        (Icons.Gift, Tone.Red, "Pass it on", "Toys, books and clothes you have outgrown are new to somebody else."),
        (
            Icons.Truck,
            Tone.Blue,
            "Cans come back",
            "Recycling aluminium takes only a small part of the energy of making it new."
        ),
    ];

    public static TipCardAdClient Build(Entity canvas)
    {
        var screen = canvas.AddSky(sunAt: new(0f, 300f)).Named("Tip card").Hidden();
        var card = screen.AddPanel(Panels.Window, 920f, 960f).At(0f, 170f).PoppingIn();
        card.AddBanner("Recycling tip", Tone.Teal, 600f).Frame().Astride(Anchors.Top);

        // The controls lie under the card, whose foot is at 170 - 480 = -310: the countdown stands
        // at -400 and the bar at -480. The interstitial button at -460 covers the same ground, so
        // the two groups must not show together.
        var rewarded = screen.AddGroup("Rewarded");
        var progress = rewarded.AddBar(720f, 56f, Tone.Gold, onWorld: true);
        progress.Frame().At(0f, -480f);
        var interstitial = screen.AddGroup("Interstitial");

        // The client sits on the canvas and not on the screen that it holds as Card, so hiding the
        // screen does not switch off the client. In the countdown's format, {0} must stay, as it
        // is where the time goes.
        var client = canvas.Add(
            new TipCardAdClient
            {
                Card = screen.Entity,
                Tips = [.. Tips.Select(tip => AddTip(card, tip.Picture, tip.Tone, tip.Title, tip.Text))],
                RewardedControls = rewarded.Entity,
                InterstitialControls = interstitial.Entity,
                Progress = progress,
                Countdown = rewarded.AddOutlinedText("", 56f, 720f).At(0f, -400f),
                CountdownFormat = "Your reward in {0}",
            }
        );
        // Skipping calls the same Close as the Continue button, so whether a reward is due is for
        // the client to decide, not the button.
        rewarded
            .AddButton("Skip, no reward", Tone.Blue, width: 480f, height: 112f)
            .Named("Skip button")
            .At(Anchors.Bottom, 0f, 170f)
            .Does(client.Close)
            .Escaping();
        interstitial
            .AddButton("Continue", Tone.Orange, Icons.Play, 520f, 144f)
            .At(0f, -460f)
            .Does(client.Close)
            .Escaping();
        return client;
    }

    /// <summary>
    /// Every tip is laid at the same place on the card, and nothing is hidden here, so the client
    /// has to show one and hide the others. The picture ends 120 + 420 = 540 below the top, and the
    /// title is centred at 480 + 140 = 620.
    /// </summary>
    private static Entity AddTip(Image card, Sprite picture, Tone tone, string title, string text)
    {
        var tip = card.AddGroup(title);
        tip.AddTile(picture, tone, 420f).Wiggling(5f).Frame().At(Anchors.Top, 0f, -120f);
        tip.AddText(title, 72f, 840f).At(0f, -140f);
        tip.AddNote(text, 780f, lines: 3, size: 46f).At(0f, -290f);
        return tip.Entity;
    }
}
