/*
 * Models three hand tools along the z axis, so that one grip position serves them all. The hoe and
 * the pitchfork start from Handle and add a head at its far end; the watering can has its own
 * shape.
 */
namespace Tidyvale.Content.Art.Works;

/// <summary>What field hands hold: the grip at the origin, the working end toward +z.</summary>
public static class FarmTools
{
    private static readonly SharedModel<Mesh> s_hoe = new(() =>
        MeshBuilder.Model(m =>
            Handle(m, 1.2f).Box(new(0.42f, 0.32f, 0.06f), Palette.Steel, new(0f, -0.28f, 1.2f), taper: 0.6f)
        )
    );
    public static Mesh Hoe => s_hoe.Value;

    private static readonly SharedModel<Mesh> s_pitchfork = new(() =>
        MeshBuilder.Model(m =>
        {
            Handle(m, 0.95f).Box(new(0.5f, 0.07f, 0.08f), Palette.Red, new(0f, -0.035f, 0.95f));
            for (var i = -1; i <= 1; i++)
            {
                // The quarter turn lays the upright cone along +z. The tines stand at x -0.2, 0
                // and 0.2, with their feet inside the crossbar.
                m.Cone(0.05f, 0.45f, Palette.Steel, new(0.2f * i, 0f, 0.98f), new(90f, 0f, 0f), sides: 4);
            }
        })
    );
    public static Mesh Pitchfork => s_pitchfork.Value;

    private static readonly SharedModel<Mesh> s_wateringCan = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.24f, 0.42f, Palette.Teal, new(0f, -0.35f, 0.2f), taper: 0.85f)
                .Rod(new(0f, -0.25f, 0.35f), new(0f, 0.05f, 0.8f), 0.05f, Palette.Teal)
                .Ball(new(0.2f), Palette.Yellow, new(0f, 0.06f, 0.82f), sides: 5)
        )
    );
    public static Mesh WateringCan => s_wateringCan.Value;

    /// <summary>
    /// Leaves 0.25 of shaft behind the grip; length must match the z at which the caller puts the
    /// head.
    /// </summary>
    private static MeshBuilder Handle(MeshBuilder m, float length) =>
        m.Rod(new(0f, 0f, -0.25f), new(0f, 0f, length), 0.045f, Palette.Wood);
}
