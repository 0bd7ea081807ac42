/*
 * Builds the popup from one of two templates, one with a world canvas of its own and one as plain
 * UI. Both give Build a root for the animator and the entity that takes the text. A shared
 * animation finds that text by name, and its last event calls the popup's Off.
 */
namespace Tidyvale.Content.Screens.Hud;

/// <summary>The "+120" that springs up from whatever pays, rises and fades.</summary>
public static class MoneyPopups
{
    private const string Sum = "Sum";

    /// <summary>
    /// Key times are shares of the clip's length, so fading starts at 0.7 × 1.5 = 1.05.
    /// </summary>
    private static readonly AnimatorController s_flight = new StateGraph().Triggered(
        "fly_up",
        Clip.Once(1.5f)
            .MoveY(Sum, (0f, 30f), (0.25f, 110f), (1f, 170f))
            .Scale(Sum, (0f, 0.3f), (0.1f, 1.2f), (0.2f, 1f), (1f, 1f))
            .Fade(Sum, (0f, 1f), (0.7f, 1f), (1f, 0f))
            .Event(1f, nameof(UI_PopupLabel.Off))
    );

    public static Template<UI_PopupLabel> InWorld { get; } =
        new(() =>
        {
            var root = new Entity("Money popup");
            var canvas = root.AddWorldCanvas("Canvas", Vector3.Zero);
            // Above the world canvases at DrawOrder.Ground and Figures, -2 and -1.
            canvas.SortOrder = 5;
            return Build(root, canvas.Entity);
        });

    /// <summary>Kept, as a screen shows one at each reward that is claimed.</summary>
    public static Template<UI_PopupLabel> OnScreen { get; } =
        new(() =>
        {
            var root = UiEntities.Create("Money popup");
            return Build(root, root);
        })
        {
            IsKept = true,
        };

    private static UI_PopupLabel Build(Entity root, Entity canvas)
    {
        var animator = root.Add(new Animator(s_flight) { Unscaled = true });
        var popup = root.Add(
            new UI_PopupLabel { animator = animator, label = canvas.AddOutlinedText("", 58f).Named(Sum) }
        );
        animator.On(nameof(UI_PopupLabel.Off), popup.Off);
        return popup;
    }
}
