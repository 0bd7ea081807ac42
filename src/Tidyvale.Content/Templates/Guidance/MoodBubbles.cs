/*
 * Makes templates for a sad and a happy face in a bubble that turns to the viewer.
 */
namespace Tidyvale.Content.Templates.Guidance;

/// <summary>Bubbles in which a worker shows how he feels.</summary>
public static class MoodBubbles
{
    public static Template<CustomerEmoji> Upset { get; } = Of(Icons.Sad);

    public static Template<CustomerEmoji> Glad { get; } = Of(Icons.Happy);

    private static Template<CustomerEmoji> Of(Sprite face) =>
        new(() =>
        {
            var root = new Entity("Mood");
            root.AddWorldCanvas("Bubble", Vector3.Zero, turns: true)
                .AddBubble(124f, 120f)
                .AddIcon(face, 88f)
                .At(0f, 4f);
            // The script goes on the root, so whoever holds it holds the whole bubble.
            return root.Add<CustomerEmoji>();
        });
}
