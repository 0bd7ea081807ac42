/*
 * Draws the tutorial's hand, ripple, hole bracket and arrows in code, as flat shapes or small
 * meshes. The pictures and the ring are made once and shared, while Arrow builds a new mesh at
 * each call, so callers should keep what they get. Other guidance classes rely on how the art is
 * placed: the hand is hung by its fingertip, the bracket is turned for the other corners, and the
 * world arrow has its tip at zero.
 */
namespace Tidyvale.Content.Templates.Guidance;

/// <summary>The pictures and models with which the tutorial points.</summary>
internal static class GuideArt
{
    /// <summary>Where the fingertip lies on <see cref="Hand"/>, as a share of the picture.</summary>
    public static readonly Vector2 Fingertip = new(0.05f, 0.6f);

    /// <summary>A gloved hand, pointing left.</summary>
    public static readonly Sprite Hand = new IconSprite(
        IconShape.Stroke(Color.White, 30f, new(26f, 28f), new(2f, 56f)),
        IconShape.Box(Color.White, new(24f, -10f), new(86f, 98f), 36f) with
        {
            BottomColor = Color.Hex(0xDDE4EE),
        },
        IconShape.Stroke(Color.Hex(0xE3E9F1), 24f, new(-8f, -50f), new(14f, -47f)),
        IconShape.Stroke(Color.Hex(0xECF0F5), 26f, new(-17f, -30f), new(10f, -29f)),
        IconShape.Stroke(Color.Hex(0xF4F6F9), 27f, new(-23f, -7f), new(8f, -7f)),
        IconShape.Stroke(Color.White, 32f, new(-75f, 20f), new(10f, 20f)),
        IconShape.Stroke(Palette.Ink, 4f, new(-34f, 3f), new(-4f, 3f)),
        IconShape.Stroke(Palette.Ink, 4f, new(-29f, -19f), new(-2f, -19f)),
        IconShape.Stroke(Palette.Ink, 4f, new(-21f, -41f), new(2f, -41f)),
        IconShape.Stroke(Palette.Ink, 4f, new(-8f, 38f), new(8f, 38f)),
        IconShape.Box(Palette.Ink, new(73f, -9f), new(38f, 96f), 16f),
        IconShape.Box(Palette.Orange, new(75f, -9f), new(32f, 94f), 13f) with
        {
            BottomColor = Palette.Orange.Darker(0.15f),
        }
    )
    {
        // Fingertip depends on this size. The finger's stroke ends at x -75 and is 32 thick, so
        // its round tip reaches -91; on a picture running from -100 to 100 that is a share of
        // about 0.05. Its height of 20 gives 120 / 200 = 0.6. Change the three together.
        Size = new(200f, 200f),
        Outline = 6f,
    };

    /// <summary>
    /// Centred on zero, so it spreads evenly around the fingertip when the click clip scales it.
    /// </summary>
    public static readonly Sprite Ripple = new IconSprite(IconShape.Ring(Color.White, default, 43f, 8f));

    /// <summary>A bracket on the lower left corner of the blocker's hole.</summary>
    public static readonly Sprite HoleCorner = new IconSprite(
        IconShape.Arc(Palette.Yellow, new(17f, 17f), 33f, 15f, 180f, 270f),
        IconShape.Stroke(Palette.Yellow, 15f, new(-16f, 17f), new(-16f, 40f)),
        IconShape.Stroke(Palette.Yellow, 15f, new(17f, -16f), new(40f, -16f))
    );

    /// <summary>Points down.</summary>
    public static readonly Sprite EdgeArrow = new IconSprite(
        IconShape.Polygon(
            Palette.Yellow,
            5f,
            new(0f, -38f),
            new(33f, 0f),
            new(13f, 0f),
            new(13f, 36f),
            new(-13f, 36f),
            new(-13f, 0f),
            new(-33f, 0f)
        ) with
        {
            BottomColor = Palette.Orange,
        }
    )
    {
        Outline = 5f,
    };

    /// <summary>
    /// Raised by 0.15 so that it does not lie level with the ground and flicker into it.
    /// </summary>
    public static readonly Mesh GroundRing = MeshBuilder.Model(m =>
        m.Ring(1.5f, 0.3f, Palette.Yellow, at: new(0f, 0.15f, 0f), sides: 20)
    );

    /// <summary>An arrow that stands on its tip.</summary>
    public static Mesh Arrow(Color color) =>
        MeshBuilder.Model(m =>
            m.Prism([new(0f, 0f), new(1f, 1.2f), new(-1f, 1.2f)], 0.45f, color)
                .Prism([new(-0.42f, 1.2f), new(0.42f, 1.2f), new(0.42f, 2.4f), new(-0.42f, 2.4f)], 0.45f, color)
        );
}
