/*
 * Models a merry-go-round in separate pieces: a base that stays still, a wheel that carries
 * everything that turns, and three horses. The constants tie the pieces together, since poles,
 * floor, saddles and roof are placed from them. A horse is modelled around its own origin and is
 * not part of the wheel, so whoever places it needs TrackRadius, FloorHeight and SaddleHeight.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Venues;

/// <summary>The merry-go-round.</summary>
public static class CarouselArt
{
    /// <summary>
    /// The wheel gets one pole for each mount, 60 degrees apart, so horses have to be spaced by the
    /// same count to meet their poles.
    /// </summary>
    public const int Mounts = 6;
    /// <summary>
    /// The base grows with this value, but the roof's radius of 2.3 and TrackRadius are set apart
    /// and must be adjusted by hand.
    /// </summary>
    public const float Radius = 2.7f;

    /// <summary>How far from the middle the horses run.</summary>
    public const float TrackRadius = 1.95f;
    /// <summary>
    /// The base's red step ends at 0.26, so the turning floor shows 0.09 above it.
    /// </summary>
    public const float FloorHeight = 0.35f;

    /// <summary>The height of a saddle above its horse's origin.</summary>
    public const float SaddleHeight = 0.95f;

    private const float RoofHeight = 4.1f;

    private static readonly SharedModel<Mesh> s_base = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(Radius + 0.3f, 0.14f, Paving.Darker(0.12f), sides: 18)
                .Cylinder(Radius + 0.08f, 0.26f, Red.Darker(0.15f), sides: 18)
                .Around(18, (rim, _) => rim.Blob(new(0.16f), Yellow, new(Radius + 0.18f, 0.2f, 0f), sides: 5))
        )
    );
    public static Mesh Base => s_base.Value;

    /// <summary>
    /// All that turns: floor, mast, poles and roof. The roof is kept small so that the riders stay in view.
    /// </summary>
    private static readonly SharedModel<Mesh> s_wheel = new(() =>
        MeshBuilder.Model(m =>
        {
            m.Cylinder(Radius, FloorHeight, Cream, sides: 18)
                .Disc(1.2f, Teal, Vector3.Up * (FloorHeight + 0.01f), sides: 12);
            m.Lathe([(0.7f, FloorHeight), (0.55f, 0.9f), (0.45f, 3.4f), (0.9f, RoofHeight)], Teal.Lighter(0.25f));
            m.Ring(0.56f, 0.18f, Yellow, Vector3.Up * 0.95f).Ring(0.5f, 0.16f, Yellow, Vector3.Up * 2.4f);
            // The pole stands 0.42 ahead of the mount's own spot, which is where a horse that
            // faces +z has its neck.
            m.Around(
                Mounts,
                (pole, _) => pole.Cylinder(0.045f, RoofHeight, Yellow, new(TrackRadius, 0f, 0.42f), sides: 5)
            );
            m.StripedCone(2.3f, 1.2f, Red, Vector3.Up * RoofHeight, gores: 12);
            // The roof has 12 gores of 30 degrees, the first centred on +z. The offset 0.59 by 2.2
            // lies 15 degrees off that axis, so each lamp hangs at a seam between two gores;
            // change the two counts together.
            m.Around(12, (lamp, _) => lamp.Blob(new(0.2f), Yellow, new(0.59f, RoofHeight + 0.04f, 2.2f), sides: 5));
            m.Ball(new(0.4f), Yellow, Vector3.Up * (RoofHeight + 1.25f), sides: 6)
                .Cylinder(0.03f, 0.8f, White, Vector3.Up * (RoofHeight + 1.3f), sides: 4);
            // Its upper corner is at RoofHeight + 2.1, the very top of the white pole.
            m.Prism([new(0f, 0f), new(0f, 0.4f), new(0.7f, 0.2f)], 0.04f, Teal, Vector3.Up * (RoofHeight + 1.7f));
        })
    );
    public static Mesh Wheel => s_wheel.Value;

    /// <summary>Horses that face +z.</summary>
    private static readonly SharedModel<IReadOnlyList<Mesh>> s_horses = new(() =>
        [Horse(White, Blossom, Teal), Horse(Glass, Purple, Red), Horse(Yellow, Orange, Blue)]
    );
    /// <summary>
    /// There are three horses for six Mounts, so a mount number above 2 is not a valid index here.
    /// </summary>
    public static IReadOnlyList<Mesh> Horses => s_horses.Value;

    /// <summary>
    /// The saddle is 0.16 thick and starts that much lower, so its top is exactly SaddleHeight.
    /// Mirrored supplies the second ear and the other two legs.
    /// </summary>
    private static Mesh Horse(Color coat, Color mane, Color saddle) =>
        MeshBuilder.Model(m =>
            m.Ball(new(0.55f, 0.55f, 1.25f), coat, Vector3.Up * 0.66f, sides: 7)
                .Box(new(0.56f, 0.16f, 0.45f), saddle, new(0f, SaddleHeight - 0.16f, -0.1f))
                .Box(new(0.28f, 0.6f, 0.34f), coat, new(0f, 0.72f, 0.42f), new(25f, 0f, 0f), taper: 0.8f)
                .Box(new(0.28f, 0.26f, 0.52f), coat, new(0f, 1.12f, 0.76f), new(22f, 0f, 0f), taper: 0.85f)
                .Box(new(0.1f, 0.62f, 0.16f), mane, new(0f, 0.86f, 0.27f), new(25f, 0f, 0f))
                .Blob(new(0.2f, 0.55f, 0.24f), mane, new(0f, 0.62f, -0.72f), new(25f, 0f, 0f), sides: 5)
                .Mirrored(side =>
                    side.Cone(0.06f, 0.16f, coat, new(0.09f, 1.4f, 0.66f), sides: 4)
                        .Rod(new(0.16f, 0.55f, 0.35f), new(0.16f, 0.25f, 0.72f), 0.08f, coat)
                        .Rod(new(0.16f, 0.55f, -0.35f), new(0.16f, 0.15f, -0.62f), 0.08f, coat)
                )
        );
}
