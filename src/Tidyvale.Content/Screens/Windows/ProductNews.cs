/*
 * Builds two ways to announce a product: a small plank over a building and a window with a button.
 * AddProductPlank returns its component to the caller, while BuildWindows makes the same window
 * twice, for a new building and for an upgraded one. Icons and names are left empty, to be filled
 * when the product is known.
 */
namespace Tidyvale.Content.Screens.Windows;

/// <summary>The ways in which a new product is announced.</summary>
public static class ProductNews
{
    /// <summary>A bubble that rises over a building, shows the product for a moment and goes.</summary>
    public static NewResourcePlank AddProductPlank(this Entity building, Vector3 at)
    {
        // The canvas starts hidden, and its animator plays on enabling. That animator is given the
        // riser inside, so the canvas itself keeps its place over the building.
        var plank = building.AddWorldCanvas("Product plank", at).Hidden().Entity;
        var riser = plank.AddGroup("Riser");
        var bubble = riser.AddBubble(200f, 200f);
        bubble.AddChip("New!", 140f, Tone.Orange).Frame().Astride(Anchors.Top, 0f, 6f);
        plank.Add(
            new NewResourcePlankAnimator
            {
                playWhenEnabled = true,
                root = riser,
                canvasGroup = riser.Entity.Add<CanvasGroup>(),
                maxHeight = 90f,
                durationMoving = 0.5f,
                duration1 = 0.25f,
                interval = 2.5f,
            }
        );
        return plank.Add(new NewResourcePlank { resourceIcon = bubble.AddIcon(null, 148f) });
    }

    internal static void BuildWindows(Entity parent)
    {
        Build(parent, new NewResourceScreen(), "Your new building makes it, and the trucks will pay for it.");
        Build(parent, new NewResourceScreenOnUpgrade(), "Your building has grown, and now makes this too.");
    }

    /// <summary>
    /// Taking the base type lets one layout serve both screens, which differ here only in their
    /// class and their note. The screen joins the window last, with its fields set.
    /// </summary>
    private static void Build(Entity parent, ProductAnnouncement screen, string note)
    {
        var window = parent.AddWindow("New product!", Tone.Orange, height: 940f, width: 840f);
        var body = window.Body;
        screen.resourceIcon = body.AddShowcase(null, 310f);
        screen.resourceIcon.Frame().At(0f, 190f);
        screen.resourceName = body.AddText("", 68f, 720f).At(0f, -60f);
        body.AddNote(note, 660f, size: 38f).At(0f, -170f);
        body.AddButton("Great!", Tone.Orange, width: 420f, height: 140f).At(Anchors.Bottom).Does(screen.Hide);
        window.Root.Add(screen);
    }
}
