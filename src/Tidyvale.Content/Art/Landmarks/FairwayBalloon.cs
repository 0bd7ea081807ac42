/*
 * Draws the balloon from two shared pieces, Basket and Envelope, used whole in the craft and
 * squashed, dirtied and tipped over in the wreck. Inflate hangs the craft under a balloon entity
 * that carries the animator, and seats the passengers on the craft, so the drift moves mesh and
 * people together. The pad is a separate mesh and stays still.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The hot-air balloon in which the crew leaves the valley, and its pad of 6 by 6.</summary>
internal static class FairwayBalloon
{
    private const string CraftPart = "Craft";
    private const int Gores = 12;

    /// <summary>
    /// Cream is every second entry, and six entries go twice into twelve gores, so the pattern
    /// closes without two equal neighbours.
    /// </summary>
    private static readonly Color[] s_silks = [Red, Cream, Yellow, Cream, Teal, Cream];
    /// <summary>
    /// From the bottom up. The first ring leaves the mouth open; the last has no radius and closes
    /// the crown.
    /// </summary>
    private static readonly (float Radius, float Y)[] s_envelope =
    [
        (0.6f, 3.9f),
        (1.7f, 5.2f),
        (2.5f, 6.5f),
        (2.6f, 7.5f),
        (2.1f, 8.5f),
        (1.1f, 9.15f),
        (0f, 9.35f),
    ];

    private static readonly AnimatorController s_drift = AnimatorController.Playing(
        Clip.Loop(6f)
            .MoveY(CraftPart, t => 0.5f + 0.35f * Keys.Wave(t))
            .TurnZ(CraftPart, t => 2f * Keys.Wave(t, 1f, 0.25f))
    );

    /// <summary>The envelope lies flat and faded beside the overturned basket.</summary>
    private static readonly SharedModel<Mesh> s_wreck = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(6f, 0.08f, 6f), Mud, bevel: 0.03f)
                .Group(
                    new(-0.3f, 0.2f, -3.1f),
                    new(90f, 8f, 0f),
                    new(0.9f, 0.62f, 0.22f),
                    silk => Envelope(silk, grime: 0.6f)
                )
                .Group(new(0.9f, 0.7f, -1.9f), new(0f, 25f, 75f), Basket)
        )
    );
    public static Mesh Wreck => s_wreck.Value;

    private static readonly SharedModel<Mesh> s_pad = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(6f, 0.08f, 6f), Color.Hex(0xA5CC55), bevel: 0.03f)
                .Cylinder(2.5f, 0.14f, Paving, sides: 12)
                .Ring(1.8f, 0.14f, Red, new(0f, 0.12f, 0f), sides: 12)
                .Around(4, (corner, i) => corner.FlowerTub(i % 2 == 0 ? Yellow : Red, new(2.4f, 0.08f, 2.4f)))
        )
    );
    public static Mesh Pad => s_pad.Value;

    private static Mesh Craft => s_craft.Value;

    private static readonly SharedModel<Mesh> s_craft = new(() =>
        MeshBuilder.Model(m =>
        {
            Basket(m);
            Envelope(m, grime: 0f);
            // Ropes run from the basket's rim at 0.9 to the envelope's mouth, ending about 0.64
            // from the axis where the lowest ring has 0.6.
            m.Around(4, (side, _) => side.Rod(new(0.8f, 0.9f, 0.8f), new(0.45f, 4f, 0.45f), 0.04f, Cream, sides: 3))
                .Cone(0.25f, 0.7f, Orange, new(0f, 3.2f, 0f), sides: 5);
        })
    );

    /// <summary>The balloon, bobbing on its ropes, with people in the basket who wave.</summary>
    public static Entity Inflate(Entity parent, params Outfit[] passengers)
    {
        var balloon = parent.Child("Balloon");
        var craft = balloon.Show(CraftPart, Craft).Entity;
        foreach (var (index, outfit) in passengers.Index())
        {
            // Centres the row whatever its length: two people stand at -0.45 and 0.45, three at
            // -0.9, 0 and 0.9.
            craft.AddFigure(outfit, Moves.Wave, new(0.9f * index - 0.45f * (passengers.Length - 1), 0.3f, -0.3f));
        }

        // Sits on the parent, since the clip moves the child named by CraftPart.
        balloon.Add(new Animator(s_drift));
        return balloon;
    }

    private static void Basket(MeshBuilder m) =>
        m.Box(new(1.7f, 0.9f, 1.6f), Props.PaleWood, bevel: 0.1f, taper: 1.15f)
            .Around(4, (side, _) => side.Rod(new(-0.95f, 0.9f, 0.92f), new(0.95f, 0.9f, 0.92f), 0.1f, Props.DarkWood));

    private static void Envelope(MeshBuilder m, float grime)
    {
        // Half a gore is 15 degrees. Seam uses it to set a ring's two corners, so at radius 2.6
        // they lie at x = -0.67 and 0.67, z = 2.51, and meet the next gore's after a turn of 30
        // degrees.
        var (sin, cos) = MathF.SinCos(MathF.PI / Gores);
        m.Around(
            Gores,
            (gore, index) =>
            {
                // A grime of 0 keeps the silk's own colour and 1 would make it mud.
                var silk = Color.Lerp(s_silks[index % s_silks.Length], Mud, grime);
                // Pairs each ring with the one above, so seven rings give six bands. In the top
                // band both upper corners fall together and the quad becomes a triangle.
                foreach (var (low, high) in s_envelope.Zip(s_envelope.Skip(1)))
                {
                    gore.Quad(Seam(low, 1f), Seam(high, 1f), Seam(high, -1f), Seam(low, -1f), silk);
                }
            }
        );

        Vector3 Seam((float Radius, float Y) ring, float side) =>
            new(side * ring.Radius * sin, ring.Y, ring.Radius * cos);
    }
}
