/*
 * Fills a screen with falling scraps that loop without end. AddConfetti spreads the pieces over
 * evenly spaced lanes and gives each a picture drawn at random and a clip from Flutter, where the
 * piece's index sets its phase, speed and spin.
 */
namespace Tidyvale.Content.Screens.Windows;

/// <summary>Paper, stars and leaves that flutter down a celebration for as long as it is open.</summary>
internal static class Confetti
{
    private const int Pieces = 26;
    private const float Fall = Screen.Height + 200f;

    /// <summary>
    /// Must stay above s_pictures, whose initialiser reads it: static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly Color[] s_colors = [Palette.Orange, Palette.Red, Palette.Blossom, Palette.Purple];

    private static readonly List<Sprite> s_pictures =
    [
        Icons.Star,
        Icons.Leaf,
        .. s_colors.Select(color => new IconSprite(IconShape.Box(color, default, new(70f, 40f), 8f))),
    ];

    public static void AddConfetti(this SceneObject parent)
    {
        var layer = parent.AddGroup("Confetti");
        for (var i = 0; i < Pieces; i++)
        {
            // The half step centres each lane in its share of the width: piece 0 is at -0.48 and
            // piece 25 at +0.48 of it.
            var x = ((i + 0.5f) / Pieces - 0.5f) * Screen.Width;
            var piece = layer.UiChild("Lane").At(x, Fall / 2f).AddIcon(null, 44f + i % 3 * 8f);
            piece.Entity.Add(new ImageSpriteRandomizer { targetImage = piece, randomSprites = s_pictures });
            piece.Entity.Add(new Animator(AnimatorController.Playing(Flutter(i))) { Unscaled = true });
        }
    }

    private static Clip Flutter(int piece)
    {
        // Steps of the golden ratio keep neighbours at unlike heights.
        var headStart = piece * 0.618f;
        // Two turns one way or three the other: whole turns bring a piece back to its first angle,
        // so the loop shows no seam.
        var spin = piece % 2 == 0 ? 720f : -1080f;
        return Clip.Loop(5f + piece % 4 * 0.7f)
            .MoveY("", time => -Fall * ((time + headStart) % 1f))
            .MoveX("", time => 40f * Keys.Wave(time + headStart, 3f))
            .TurnZ("", time => spin * (time + headStart));
    }
}
