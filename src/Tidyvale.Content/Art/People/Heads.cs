/*
 * Builds a head mesh from an Outfit in nested frames. Model lifts and tips the whole head, Face
 * and Hair work about the middle of the skull, and Headwear works in a further frame on top of it.
 * Within these frames +z is the face and -z the back. Items the outfit leaves out add no geometry.
 */
namespace Tidyvale.Content.Art.People;

/// <summary>Faces, hair and hats, modelled about the middle of the skull.</summary>
internal static class Heads
{
    /// <summary>The camera looks down, so heads are tipped up and hats sit far back to show the face.</summary>
    private const float ChinUp = -16f;

    /// <summary>
    /// The origin is the neck, where Person attaches the mesh to the body, and the skull's middle
    /// lies 0.38 above it.
    /// </summary>
    public static Mesh Model(Outfit outfit) =>
        new MeshBuilder(seed: 5)
            .Group(
                new(0f, 0.38f, 0.02f),
                new(ChinUp, 0f, 0f),
                head =>
                {
                    Face(head, outfit);
                    Hair(head, outfit);
                    // The tilts add up: -16 from the head and -14 here lean a hat back by 30
                    // degrees.
                    head.Group(new(0f, 0.24f, -0.07f), new(-14f, 0f, 0f), crown => Headwear(crown, outfit));
                }
            )
            .Build();

    private static void Face(MeshBuilder head, Outfit outfit)
    {
        head.Lathe([(0.2f, -0.4f), (0.41f, -0.25f), (0.45f, 0f), (0.4f, 0.25f), (0.2f, 0.39f)], outfit.Skin, sides: 10);
        // What is modelled at +x is repeated at -x, so paired features are written once. The mouth
        // lies on the middle line and is therefore added outside.
        head.Mirrored(side =>
        {
            // A disc faces up, so 90 degrees of pitch turns it forward and 30 of yaw follows the
            // curve of the face. The group stretches its z by 1.45, which ends up vertical and
            // makes the eye taller than wide. The 0.02 lifts it off the skin.
            side.Group(
                new(0.17f, 0.02f, 0.405f),
                new(90f, 30f, 0f),
                new(1f, 1f, 1.45f),
                eye => eye.Disc(0.052f, Palette.Ink, new(0f, 0.02f, 0f), sides: 6)
            );
            // Blending from the skin colour keeps the blush in tune with every skin tone.
            side.Disc(
                0.065f,
                Color.Lerp(outfit.Skin, Palette.Red, 0.4f),
                new(0.27f, -0.12f, 0.335f),
                new(99f, 36f, 0f),
                5
            );
            if (outfit.Moustache)
            {
                // The inner end comes to about x = 0, so the mirrored halves meet under the nose.
                side.Box(new(0.17f, 0.07f, 0.06f), outfit.Hair, new(0.08f, -0.16f, 0.41f), new(0f, 10f, -15f));
            }

            if (outfit.Goggles is { } goggles)
            {
                side.Cylinder(0.13f, 0.07f, goggles, new(0.17f, 0.03f, 0.38f), new(90f, 18f, 0f), 6);
                // The glass lies about 0.076 from the rim's base along the same 18 degree
                // direction. The rim is 0.07 deep, so the glass shows just in front of it. Moving
                // or turning one means adjusting the other.
                side.Disc(0.09f, Palette.Glass, new(0.193f, 0.03f, 0.452f), new(90f, 18f, 0f), 6);
            }
        });
        head.Triangle(
            new(-0.09f, -0.13f, 0.42f),
            new(0f, -0.22f, 0.41f),
            new(0.09f, -0.13f, 0.42f),
            Color.Hex(0xA8473F)
        );
    }

    private static void Hair(MeshBuilder head, Outfit outfit)
    {
        if (outfit.HairStyle == HairStyle.Bald)
        {
            return;
        }

        // The cap that all styles but Bald share. Its radius of 0.48 clears the skull's 0.45, and
        // the backward tilt of 36 degrees frees the forehead.
        head.Lathe(
            [(0.48f, 0f), (0.45f, 0.24f), (0.27f, 0.43f), (0f, 0.48f)],
            outfit.Hair,
            new(0f, 0f, -0.03f),
            new(-36f, 0f, 0f),
            10
        );
        // Short has no case because the cap alone is that style; a new HairStyle without a case
        // would look the same.
        switch (outfit.HairStyle)
        {
            case HairStyle.Bob:
                head.Lathe([(0.48f, -0.36f), (0.51f, -0.1f), (0.44f, 0.2f)], outfit.Hair, new(0f, 0f, -0.15f));
                break;
            case HairStyle.Bun:
                head.Ball(new(0.38f), outfit.Hair, new(0f, 0.47f, -0.26f), sides: 6);
                break;
            case HairStyle.Ponytail:
                head.Ball(new(0.3f, 0.62f, 0.3f), outfit.Hair, new(0f, -0.08f, -0.6f), new(25f, 0f, 0f), 6);
                break;
            case HairStyle.Curly:
                head.Blob(new(1.12f, 0.82f, 1f), outfit.Hair, new(0f, 0.2f, -0.17f), sides: 8);
                break;
        }
    }

    /// <summary>
    /// Matching on hat and colour together lets each arm name the colour. Straw and Top use it for
    /// the band only, Chef ignores it, and None falls through to the unchanged builder.
    /// </summary>
    private static MeshBuilder Headwear(MeshBuilder crown, Outfit outfit) =>
        (outfit.Hat, outfit.HatColor) switch
        {
            (Hat.Cap, var color) => crown
                .Dome(new(0.94f, 0.3f, 0.94f), color)
                .Box(
                    new(0.52f, 0.05f, 0.3f),
                    color.Darker(0.15f),
                    new(0f, 0.03f, 0.5f),
                    new(-12f, 0f, 0f),
                    taper: 0.9f
                ),
            (Hat.HardHat, var color) => crown
                .Cylinder(0.53f, 0.05f, color.Darker(0.08f), new(0f, 0f, 0.02f), sides: 10)
                .Dome(new(0.92f, 0.36f, 0.92f), color, new(0f, 0.04f, 0f))
                .Box(new(0.14f, 0.17f, 0.62f), color.Lighter(0.35f), new(0f, 0.26f, 0f), taper: 0.7f),
            (Hat.Beanie, var color) => crown
                .Cylinder(0.49f, 0.14f, color.Lighter(0.4f), new(0f, -0.04f, 0f))
                .Dome(new(0.9f, 0.34f, 0.9f), color, new(0f, 0.08f, 0f))
                .Ball(new(0.22f), Palette.White, new(0f, 0.48f, 0f), sides: 5),
            (Hat.Straw, var color) => Brimmed(crown, Color.Hex(0xF0D388), color, brim: 0.64f, height: 0.3f),
            (Hat.Top, var color) => Brimmed(crown, Palette.Ink.Lighter(0.1f), color, brim: 0.54f, height: 0.62f),
            (Hat.Chef, _) => crown
                .Cylinder(0.37f, 0.38f, Palette.White)
                .Blob(new(0.98f, 0.45f, 0.98f), Palette.White, new(0f, 0.5f, 0f)),
            (Hat.Sailor, var color) => crown
                .Cylinder(0.44f, 0.14f, color)
                .Lathe([(0.44f, 0.14f), (0.52f, 0.25f), (0.3f, 0.32f)], Palette.White),
            (Hat.Crown, var color) => crown
                .Cylinder(0.33f, 0.17f, color, new(0f, 0.12f, 0f), taper: 1.1f)
                .Around(6, (point, _) => point.Cone(0.12f, 0.22f, color, new(0f, 0.28f, 0.27f), sides: 3)),
            _ => crown,
        };

    /// <summary>
    /// The band starts at 0.1, on top of the brim, and is 0.015 wider than the crown, so it is not
    /// hidden inside.
    /// </summary>
    private static MeshBuilder Brimmed(MeshBuilder crown, Color felt, Color band, float brim, float height) =>
        crown
            .Cylinder(brim, 0.05f, felt, new(0f, 0.05f, 0f), sides: 10)
            .Cylinder(0.37f, height, felt, new(0f, 0.08f, 0f), taper: 0.9f)
            .Cylinder(0.385f, 0.1f, band, new(0f, 0.1f, 0f));
}
