/*
 * Builds the window that greets a returning player with the coins earned meanwhile, to take as
 * they are or, by the button with the video icon, doubled. The amount is left empty for
 * OfflineRewardScreen, which is created before the buttons because they call it.
 */
namespace Tidyvale.Content.Screens.Windows;

/// <summary>What the level earned while the game was closed.</summary>
internal static class OfflineRewardWindow
{
    public static void Build(Entity parent)
    {
        var window = parent.AddWindow("Welcome back!", Tone.Teal, height: 940f, width: 900f);
        var body = window.Body;
        body.AddShowcase(Icons.CoinPile, 290f).Frame().At(0f, 190f);
        body.AddNote("Your crew kept working\nwhile you were away.", 640f, size: 38f).At(0f, -170f);
        var screen = window.Root.Add(new OfflineRewardScreen { rewardText = body.AddText("", 84f, 700f).At(0f, -50f) });
        body.AddButton("Collect", Tone.Green, width: 390f, height: 140f)
            .At(Anchors.BottomLeft, 12f)
            .Does(screen.CloseAndGetX1);
        body.AddButton("Double", Tone.Violet, Icons.Video, 390f, 140f)
            .At(Anchors.BottomRight, -12f)
            .Does(screen.GetX2Reward);
    }
}
