/*
 * Makes the big wheel in two forms from the same Stand, Wheel and Cabin meshes. Derelict bakes
 * them into one still mesh, while Turning builds a tree of entities in which the cabins are
 * children of the wheel and an animator turns both. CabinAt places the cabins in both forms, and
 * s_stretch is applied over the whole of each, so the other measures here are unstretched. The
 * pier is a mesh of its own, without the stretch.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The big wheel on the pier: weathered and still, or painted and turning.</summary>
internal static class BeachWheel
{
    private const string WheelPart = "Wheel";
    private const int Cabins = 8;
    private const float Radius = 3.5f;
    private const float DeckHeight = 0.5f;

    private static readonly Vector3 s_hub = new(0f, 5.5f, 0f);

    // Seen from above a round wheel looks squat, so all of it is drawn taller.
    private static readonly Vector3 s_stretch = new(1f, 1.3f, 1f);

    /// <summary>
    /// Four paints for eight cabins, handed out in turn, so cabins facing each other across the hub
    /// match.
    /// </summary>
    private static readonly SharedModel<Mesh[]> s_cabins = new(() =>
        [.. new[] { Red, Yellow, Teal, Purple }.Select(Cabin)]
    );
    private static readonly SharedModel<Mesh> s_stand = new(() => Stand(White));
    private static readonly SharedModel<Mesh> s_wheel = new(() => Wheel(White, Red));

    private static readonly SharedModel<Mesh> s_pennants = new(() =>
        MeshBuilder.Model(m =>
            m.Mirrored(side =>
                side.Cylinder(0.07f, 2.6f, White, new(3.8f, 0.3f, -1.9f), sides: 4)
                    .Pennants(new(3.8f, 3.1f, -1.9f), new(1.2f, 3f, -1.1f))
            )
        )
    );

    /// <summary>
    /// Cabins inherit the wheel's turn, so each gets the opposite one to stay upright: a quarter of
    /// the way round, 90 and -90 cancel out. The parts are found by name, so Turning must use the
    /// same names.
    /// </summary>
    private static readonly AnimatorController s_turning = AnimatorController.Playing(
        Enumerable
            .Range(0, Cabins)
            .Aggregate(
                Clip.Loop(22f).TurnZ(WheelPart, t => 360f * t),
                (clip, cabin) => clip.TurnZ(CabinPart(cabin), t => -360f * t)
            )
    );

    /// <summary>A deck on piles, 8.4 by 4.4, whose ramp comes down 6.5 east of its middle.</summary>
    private static readonly SharedModel<Mesh> s_pier = new(() =>
        MeshBuilder.Model(m =>
        {
            // The box spans 0.29 to 0.49, leaving its top just under the planks at 0.5.
            m.Box(new(8.4f, 0.2f, 4.4f), Props.DarkWood, new(0f, DeckHeight - 0.21f, 0f))
                .Decking(new(8.2f, 4.2f), Props.PaleWood.Darker(0.06f), new(0f, DeckHeight, 0f))
                .Prism([new(4.2f, -0.2f), new(4.2f, DeckHeight), new(6.5f, 0f), new(6.5f, -0.2f)], 1.8f, Wood);
            // Six pairs of piles from -4 to 4. The last pair lands right on the limit, so check
            // that it is still drawn after changing the step.
            for (var x = -4f; x <= 4f; x += 1.6f)
            {
                m.Cylinder(0.17f, 1.7f, White, new(x, -0.5f, -2.2f), sides: 6)
                    .Cylinder(0.17f, 1.7f, White, new(x, -0.5f, 2.2f), sides: 6);
            }

            m.Around(2, (side, _) => side.Box(new(8f, 0.1f, 0.1f), Blue, new(0f, 1f, 2.2f)))
                .Lifebelt(new(1.6f, 0.7f, -2.35f));
        })
    );
    public static Mesh Pier => s_pier.Value;

    private static readonly SharedModel<Mesh> s_derelict = new(() =>
        MeshBuilder.Model(m => m.Group(default, default, s_stretch, Weathered))
    );
    public static Mesh Derelict => s_derelict.Value;

    public static void Turning(Entity parent)
    {
        var root = parent.Child("Big wheel");
        // Set on a child of its own, so the parent keeps its scale. The hub at 5.5 ends up 7.15
        // high.
        root.Transform.LocalScale = s_stretch;
        root.Show("Stand", s_stand.Value);
        root.Show("Pennants", s_pennants.Value);
        var wheel = root.Show(WheelPart, s_wheel.Value, s_hub).Entity;
        for (var cabin = 0; cabin < Cabins; cabin++)
        {
            wheel.Show(CabinPart(cabin), s_cabins.Value[cabin % s_cabins.Value.Length], CabinAt(cabin));
        }

        root.Add(new Animator(s_turning));
    }

    private static void Weathered(MeshBuilder m)
    {
        var grey = Color.Hex(0xA79C8C);
        m.Add(Stand(grey)).Add(Wheel(grey, ShoreProps.Rust), s_hub);
        // Cabins 1, 4 and 7 are gone; the rest hang askew by up to 25 degrees. With no tree of
        // entities here, the hub has to be added to each place.
        foreach (var cabin in (int[])[0, 2, 3, 5, 6])
        {
            m.Add(Cabin(ShoreProps.Rust), s_hub + CabinAt(cabin), new(0f, 0f, m.Dice.Range(-25f, 25f)));
        }
    }

    private static Vector3 CabinAt(int cabin)
    {
        // Measured from the hub: cabin 0 is at the top, (0, 3.5), and cabin 2 a quarter round,
        // (3.5, 0). The -0.75 brings the cabins in front of the rim, clear of it by more than
        // their roof's radius of 0.68.
        var (sin, cos) = MathF.SinCos(MathF.Tau * cabin / Cabins);
        return new(Radius * sin, Radius * cos, -0.75f);
    }

    /// <summary>
    /// The clip and the tree both take their names from here, which keeps them equal.
    /// </summary>
    private static string CabinPart(int cabin) => FormattableString.Invariant($"Cabin {cabin}");

    /// <summary>
    /// The legs meet behind the hub, at z = 0.5, so that the cabins can pass in front.
    /// </summary>
    private static Mesh Stand(Color paint) =>
        MeshBuilder.Model(m =>
            m.Mirrored(side =>
                    side.Rod(new(2.2f, 0.3f, 0.6f), s_hub.WithZ(0.5f), 0.2f, paint)
                        .Rod(new(1.2f, 0.3f, 1.9f), s_hub.WithZ(0.5f), 0.14f, paint)
                )
                .Box(new(4.8f, 0.3f, 1f), paint.Darker(0.15f), new(0f, 0.3f, 0.6f))
        );

    /// <summary>
    /// Drawn lying down, as rings are, then stood up by the quarter turn. Two spokes per cabin put
    /// one behind each of them.
    /// </summary>
    private static Mesh Wheel(Color spokes, Color rim) =>
        MeshBuilder.Model(m =>
            m.Group(
                default,
                new(-90f, 0f, 0f),
                flat =>
                    flat.Ring(Radius, 0.22f, rim, sides: 2 * Cabins)
                        .Ring(Radius * 0.58f, 0.14f, rim, sides: 2 * Cabins)
                        .Cylinder(0.6f, 0.8f, Color.Lerp(Yellow, spokes, 0.2f), new(0f, -0.4f, 0f))
                        .Around(2 * Cabins, (spoke, _) => spoke.Rod(default, new(0f, 0f, Radius), 0.07f, spokes))
            )
        );

    /// <summary>
    /// Everything hangs below the origin, apart from the roof's peak, so a turn swings the cabin
    /// from its top.
    /// </summary>
    private static Mesh Cabin(Color paint) =>
        MeshBuilder.Model(m =>
            m.Cone(0.68f, 0.35f, paint, new(0f, -0.3f, 0f))
                .Cylinder(0.45f, 0.45f, Color.Lerp(Cream, paint, 0.15f), new(0f, -0.75f, 0f))
                .Cylinder(0.42f, 0.5f, paint, new(0f, -1.2f, 0f), taper: 1.4f)
        );
}
