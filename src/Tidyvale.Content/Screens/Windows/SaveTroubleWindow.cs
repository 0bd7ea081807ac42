/*
 * Builds the notice about a save that is not as the player left it, with two empty notes for
 * SaveTroubleScreen to fill. OK and the window's own closing both end in screen.Close, while a tap
 * beside the window does not close it, so the message is not lost by accident.
 */
namespace Tidyvale.Content.Screens.Windows;

/// <summary>What became of the player's save, when it is not what they left.</summary>
internal static class SaveTroubleWindow
{
    public static void Build(Entity parent)
    {
        var window = parent.AddWindow("Your save", Tone.Orange, height: 900f, width: 920f);
        var body = window.Body;
        body.AddShowcase(Icons.Crate, 200f).Frame().At(0f, 250f);
        var screen = window.Root.Add(
            new SaveTroubleScreen
            {
                messageText = body.AddNote("", 760f, lines: 5, size: 38f).At(0f, -10f),
                placeText = body.AddNote("", 760f, lines: 2, size: 32f).At(0f, -175f),
            }
        );
        body.AddButton("OK", Tone.Orange, width: 390f, height: 140f).At(Anchors.Bottom, 0f, 12f).Does(screen.Close);
        window.ClosesBy(screen.Close, alsoBeside: false);
    }
}
