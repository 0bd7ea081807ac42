/*
 * Builds the maypole as a still ruin mesh or as a small entity tree. In the tree the pole stays
 * still and carries the animator, while ribbons and dancers hang under one ring entity, so a
 * single turn of that ring moves them together. Ribbon and dancer i share a bearing and a colour.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The maypole on the green: bare and leaning, or crowned with flowers and danced round.</summary>
internal static class VillageMaypole
{
    private const string RingPart = "Ring";
    /// <summary>
    /// Must not exceed the length of s_colors, which is indexed by dancer without wrapping.
    /// </summary>
    private const int Dancers = 6;
    private const float Height = 6f;
    private const float Radius = 2.4f;

    private static readonly Color[] s_colors = [Red, Yellow, Blue, Blossom, Orange, Purple];

    private static readonly SharedModel<Mesh> s_pole = new(() =>
        MeshBuilder.Model(m =>
        {
            // The grass lies 0.01 above the sandy disc and hides its middle, leaving a path from
            // radius 1.8 to 3 with the dancers' circle at 2.4 midway.
            m.Disc(Radius + 0.6f, Color.Hex(0xF3E0AC), Vector3.Up * 0.06f, sides: 16)
                .Disc(Radius - 0.6f, Grass, Vector3.Up * 0.07f, sides: 16)
                .Around(5, (bed, _) => bed.Add(Plants.Poppies, new(0f, 0f, 1f)))
                .Ball(new(0.5f), Yellow, Vector3.Up * (Height + 0.5f));
            // Twelve bands of 0.54 reach 6.48, inside the ball centred at 6.5. The count does not
            // follow Height, so change both together.
            for (var i = 0; i < 12; i++)
            {
                m.Cylinder(0.16f, 0.54f, i % 2 == 0 ? White : Red, Vector3.Up * 0.54f * i, sides: 6);
            }
        })
    );

    private static readonly SharedModel<Mesh> s_ribbons = new(() =>
        MeshBuilder.Model(m =>
            m.Ring(0.7f, 0.3f, Leaf, Vector3.Up * (Height - 0.3f))
                .Around(
                    Dancers,
                    (spoke, i) =>
                        spoke
                            .Rod(new(0f, Height, 0.1f), new(0f, 1.3f, Radius - 0.4f), 0.075f, s_colors[i], sides: 3)
                            .Ball(new(0.34f), s_colors[i], new(0.35f, Height - 0.15f, 0.62f), sides: 5)
                )
        )
    );

    private static readonly AnimatorController s_dance = AnimatorController.Playing(
        Clip.Loop(11f).TurnY(RingPart, t => 360f * t)
    );

    /// <summary>
    /// The wreath sits on the leaning pole: at height 4.2 the pole has moved 0.9 * 4.2 / 5, about
    /// 0.76, sideways.
    /// </summary>
    private static readonly SharedModel<Mesh> s_ruin = new(() =>
        MeshBuilder.Model(m =>
            m.Disc(Radius + 1.2f, Mud, Vector3.Up * 0.05f, sides: 9)
                .Rod(default, new(0.9f, Height - 1f, 0f), 0.16f, Color.Hex(0xB5AA98), sides: 6)
                .Ring(0.6f, 0.18f, Mud.Darker(0.3f), new(0.75f, Height - 1.8f, 0f), new(25f, 0f, 30f))
                .Rod(new(0.9f, Height - 1.1f, 0f), new(1.5f, 2f, -0.3f), 0.06f, Red.Darker(0.3f), sides: 3)
                .Add(Props.Bench, new(-1.5f, 0.3f, -1.4f), new(70f, 30f, 0f), tint: Steel)
                .Around(7, (weeds, i) => weeds.Add(Plants.DryTuft, new(0f, 0f, 1f + i % 3 * 0.7f), scale: 1.5f))
        )
    );
    public static Mesh Ruin => s_ruin.Value;

    public static void Build(Entity parent)
    {
        var pole = parent.Show("Maypole", s_pole.Value).Entity;
        var ring = pole.Show(RingPart, s_ribbons.Value).Entity;
        for (var i = 0; i < Dancers; i++)
        {
            // Around spaces the ribbons by the same formula, so dancer 1 stands at 60 degrees, 0.4
            // beyond the end of ribbon 1.
            var bearing = 360f * i / Dancers;
            var outfit = Outfit.Casual(i) with { Shirt = s_colors[i], Size = 0.85f };
            ring.AddFigure(
                outfit,
                Moves.CarryWalk,
                Rotations.Yaw(bearing).Rotate(Vector3.Forward * Radius),
                bearing + 80f
            );
        }

        pole.Add(new Animator(s_dance));
    }
}
