/*
 * Models a lighthouse in code and puts it under a root entity in one of two states. Dark shows the
 * tower and lamp in dull colours; Lit shows the same shapes in bright ones and adds pennants and a
 * turning pair of beams. Both towers come from Tower and both lamps from Lamp, so a change of
 * shape there reaches both states. The heights hang on Foot and Gallery. The rock and its pool are
 * separate meshes that neither state shows by itself.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The lighthouse on its rock, 6 across: dark and peeling, or painted with its beams going round.</summary>
internal static class LighthouseTower
{
    private const int Bands = 5;
    private const int Sides = 12;
    private const float Foot = 0.75f;
    private const float Gallery = 8.2f;
    private const float BeamLength = 9f;

    private static readonly SharedModel<Mesh> s_dark = new(() =>
        Tower(Color.Hex(0xB9B09E), ShoreProps.Rust.Darker(0.1f), Road)
    );
    private static readonly SharedModel<Mesh> s_painted = new(() => Tower(White, Red, ShoreProps.Navy));
    private static readonly SharedModel<Mesh> s_deadLamp = new(() => Lamp(Ink.Lighter(0.2f)));
    private static readonly SharedModel<Mesh> s_lamp = new(() => Lamp(Color.Hex(0xFFF2A0)));
    private static readonly SharedModel<Mesh> s_pennants = new(() =>
        MeshBuilder.Model(m => m.Mirrored(side => side.Pennants(new(1.4f, Gallery, -0.7f), new(3f, 1.2f, -1.6f))))
    );
    /// <summary>
    /// The empty path stands for the entity that holds the animator, so the animator must sit on
    /// the beams themselves. With two beams half a turn apart, one of them passes a given spot
    /// twice per loop.
    /// </summary>
    private static readonly AnimatorController s_sweep = AnimatorController.Playing(
        Clip.Loop(9f).TurnY("", t => 360f * t)
    );

    /// <summary>
    /// Each beam is a flat triangle that starts at the lamp's axis and is 4 wide at BeamLength. Its
    /// colour fades to an alpha of 0.1 at the far end, which only shows with the transparent
    /// material set in Lit.
    /// </summary>
    private static readonly SharedModel<Mesh> s_beams = new(() =>
        MeshBuilder.Model(m =>
        {
            var (bright, faded) = (Color.Hex(0xFFFBD0), Color.Hex(0xFFF08A, 0.1f));
            m.Around(
                2,
                (beam, _) =>
                    beam.Triangle(
                        (default, bright),
                        (new(-2f, 0f, BeamLength), faded),
                        (new(2f, 0f, BeamLength), faded)
                    )
            );
        })
    );

    /// <summary>
    /// Round the seven boulders i % 3 gives 0, 1, 2, 0, 1, 2, 0, so their sizes step through 1,
    /// 0.88 and 0.76 and the smaller ones are darker. The two boxes are steps on the door side. The
    /// rock is 0.9 high and Foot is 0.75, which sinks the tower's base a little way into it.
    /// </summary>
    private static readonly SharedModel<Mesh> s_rock = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(2.7f, 0.9f, Props.Stone, sides: 9, taper: 0.88f)
                .Around(
                    7,
                    (side, i) =>
                        side.Blob(
                            new Vector3(1.9f, 1.7f, 1.5f) * (1f - 0.12f * (i % 3)),
                            Props.Stone.Darker(0.06f * (i % 3)),
                            new(0f, 0.25f, 2.4f),
                            roughness: 0.16f,
                            sides: 6
                        )
                )
                .Box(new(1.2f, 0.6f, 1f), Paving, new(0f, 0f, -2.5f))
                .Box(new(1.2f, 0.3f, 1f), Paving, new(0f, 0f, -2.9f))
        )
    );
    public static Mesh Rock => s_rock.Value;

    /// <summary>The tide pool in which the rock stands, 7.6 across.</summary>
    private static readonly SharedModel<Mesh> s_pool = new(() =>
        MeshBuilder.Model(m =>
            m.Oval(new(7.6f, 9.6f), White, new(0f, 0.04f, 0.6f)).Oval(new(7.2f, 9.2f), Water, new(0f, 0.05f, 0.6f))
        )
    );
    public static Mesh Pool => s_pool.Value;

    public static void Dark(Entity root)
    {
        root.Show("Tower", s_dark.Value);
        root.Show("Lamp", s_deadLamp.Value);
    }

    public static void Lit(Entity root)
    {
        root.Show("Tower", s_painted.Value);
        root.Show("Pennants", s_pennants.Value);
        // The lamp is kept out of the tower's mesh so that it alone can ignore the scene's light
        // and seem to glow.
        root.Show("Lamp", s_lamp.Value).Material = new() { Unlit = true };
        var beams = root.Show("Beams", s_beams.Value, Vector3.Up * (Gallery + 1f));
        beams.Material = new() { Unlit = true, Transparent = true };
        beams.Entity.Add(new Animator(s_sweep));
    }

    private static Mesh Lamp(Color glow) =>
        MeshBuilder.Model(m => m.Cylinder(0.85f, 1.4f, glow, new(0f, Gallery + 0.4f, 0f)));

    private static Mesh Tower(Color wall, Color band, Color iron) =>
        MeshBuilder.Model(m =>
        {
            // (8.2 - 0.75) / 5 gives bands 1.49 high, so the fifth ends exactly at Gallery.
            const float BandHeight = (Gallery - Foot) / Bands;
            // Takes fractions of a band too: step 0 gives 1.85, step 5 gives 1.05, and 0.3 gives
            // 1.802, the wall's radius a little way up the lowest band.
            static float RadiusAt(float step) => float.Lerp(1.85f, 1.05f, step / Bands);
            for (var i = 0; i < Bands; i++)
            {
                var y = Foot + i * BandHeight;
                // Each band starts at the radius where the one below ended, which keeps the wall
                // closed. Even bands take the wall colour, so it is both the lowest and the
                // highest.
                m.Lathe([(RadiusAt(i), y), (RadiusAt(i + 1), y + BandHeight)], i % 2 == 0 ? wall : band, sides: Sides);
                var opening = i == 0 ? new Vector3(0.8f, 1.2f, 0.3f) : new(0.36f, 0.55f, 0.2f);
                // The lowest opening is the door and stands on the band's foot; the others are
                // windows raised by 0.35. Following RadiusAt keeps them set in the wall as it
                // narrows.
                m.Box(opening, iron, new(0f, i == 0 ? y : y + 0.35f, 0.08f - RadiusAt(i + 0.3f)));
            }

            // The parts stack up from Gallery: the floor ends at 0.1, where the railing posts
            // begin, and they end at 0.7 under the ring. The lamp and its bars both run from 0.4
            // to 1.8, where the roof starts, so Lamp has to change along with these numbers.
            m.Cylinder(1.1f, 0.4f, iron, new(0f, Gallery - 0.3f, 0f), sides: Sides, taper: 1.5f)
                .Ring(1.55f, 0.08f, wall, new(0f, Gallery + 0.7f, 0f), sides: Sides)
                .Around(Sides, (post, _) => post.Box(new(0.07f, 0.6f, 0.07f), wall, new(0f, Gallery + 0.1f, 1.5f)))
                .Cylinder(0.92f, 0.4f, band, new(0f, Gallery, 0f))
                .Around(8, (bar, _) => bar.Box(new(0.09f, 1.4f, 0.09f), iron, new(0.33f, Gallery + 0.4f, 0.79f)))
                .Lathe([(1.05f, 0f), (0.7f, 0.5f), (0.12f, 0.85f), (0.05f, 1.4f)], band, new(0f, Gallery + 1.8f, 0f))
                .Ball(new(0.34f), Yellow, new(0f, Gallery + 3.2f, 0f), sides: 6);
        });
}
