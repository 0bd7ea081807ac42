/*
 * Builds the new worker window under the given parent and returns nothing; the NewWorkerScreen on
 * the window's root is what holds its changing parts. Picture, kind and level start empty and are
 * handed to that screen to be filled in.
 */
namespace Tidyvale.Content.Screens.Staff;

/// <summary>The window that introduces a worker whose card was found for the first time.</summary>
internal static class NewWorkerWindow
{
    public static void Build(Entity parent)
    {
        var window = parent.AddWindow("New worker!", Tone.Blue, height: 980f, width: 840f);
        var body = window.Body;
        var portrait = body.AddShowcase(null, 340f);
        portrait.Frame().At(0f, 190f);
        var line = body.AddRow(20f).Sized(720f, 110f).At(0f, -90f);
        var kind = line.AddIcon(null, 104f);
        var level = line.AddText("", 68f).Hug();
        body.AddNote("Find the card under Workers. Two equal cards merge into a better one.", 700f, size: 36f)
            .At(0f, -200f);
        // Made after the parts that it holds and before the button, which needs its Hide.
        var screen = window.Root.Add(
            new NewWorkerScreen
            {
                workerIcon = portrait,
                typeIcon = kind,
                levelText = level,
                recolorTexts = [level],
            }
        );
        body.AddButton("Welcome!", Tone.Orange, width: 420f, height: 140f).At(Anchors.Bottom).Does(screen.Hide);
    }
}
