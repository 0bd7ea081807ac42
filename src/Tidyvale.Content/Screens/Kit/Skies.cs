/*
 * Paints a moving outdoor backdrop over a parent. AddSky stacks it from back to front, so the
 * order of its calls matters: gradient, rays, clouds, then hills from the farthest to the nearest.
 * The rays and clouds move through Playing, which gives a picture a looping animator on unscaled
 * time, so the sky keeps moving when game time is slowed or stopped.
 */
namespace Tidyvale.Content.Screens.Kit;

/// <summary>The summer sky behind the screens that cover the whole game.</summary>
public static class Skies
{
    private static readonly PanelSprite Air = new(Color.Hex(0x45B4EE)) { FillBottom = Color.Hex(0xE4F8FF) };

    private static readonly Sprite Cloud = new IconSprite(
        IconShape.Box(Color.White, new(0f, -14f), new(94f, 26f), 13f),
        IconShape.Circle(Color.White, new(-10f, 3f), 23f),
        IconShape.Circle(Color.White, new(19f, -3f), 17f)
    );

    /// <summary>Sky, sunbeams, clouds and hills over the whole parent. It keeps the pointer from all behind it.</summary>
    public static Image AddSky(this SceneObject parent, Vector2 sunAt)
    {
        var sky = parent.AddPanel(Air).Named("Sky").Blocking();
        var beams = sky.UiChild("Sun")
            .At(sunAt.X, sunAt.Y)
            .AddIcon(Icons.Rays, 2400f)
            .Tinted(Color.White.WithAlpha(0.3f));
        // Clip time runs from 0 to 1, so one loop is a whole turn in 90 seconds and starts again
        // without a jump.
        beams.Playing(Clip.Loop(90f).TurnZ("", time => -360f * time));

        foreach (
            var (x, y, size) in new[]
            {
                (-400f, 330f, 300f),
                (420f, 400f, 230f),
                (-380f, 890f, 170f),
                (440f, -260f, 280f),
            }
        )
        {
            // The period grows with the size: the 300 cloud takes 12 seconds and the 170 one 6.8,
            // so the clouds do not sway in step.
            sky.UiChild("Cloud").At(x, y).AddIcon(Cloud, size).Drifting(new(30f, 0f), seconds: size / 25f);
        }

        sky.AddHill(Palette.Teal.Lighter(0.5f), x: -380f, top: 540f, radius: 760f);
        sky.AddHill(Palette.Grass.Lighter(0.4f), x: 430f, top: 500f, radius: 820f);
        sky.AddHill(Palette.Grass, x: -160f, top: 390f, radius: 1500f);
        sky.AddHill(Color.Lerp(Palette.Grass, Palette.Leaf, 0.6f), x: 420f, top: 150f, radius: 1400f);
        return sky;
    }

    /// <summary>Floats to and fro for ever, in real time.</summary>
    public static Image Drifting(this Image picture, Vector2 reach, float seconds) =>
        picture.Playing(
            Clip.Loop(seconds).MoveX("", time => reach.X * Keys.Wave(time)).MoveY("", time => reach.Y * Keys.Wave(time))
        );

    private static Image Playing(this Image picture, Clip clip)
    {
        picture.Entity.Add(new Animator(AnimatorController.Playing(clip)) { Unscaled = true });
        return picture;
    }

    /// <summary>
    /// The disc's centre lies at top minus radius, so only its cap shows: 540 - 760 puts the first
    /// hill's centre 220 below the sky's bottom edge.
    /// </summary>
    private static void AddHill(this Image sky, Color color, float x, float top, float radius) =>
        sky.AddPanel(Panels.Disc, 2f * radius, 2f * radius)
            .Named("Hill")
            .Tinted(color)
            .Astride(Anchors.Bottom, x, top - radius);
}
