/*
 * Builds three machines, each from a fixed body mesh, a looping clip and one or two moving parts.
 * The clip finds a part by its name, so "Screw", "Wheel", "Hammer" and "Cam" must read the same in
 * the clip and in the part. A part is modelled about its own pivot and carries the place of that
 * pivot on the body, where MachineModel.ShowOn hangs it as a child; turning it therefore swings it
 * about that point. The models are static properties with initialisers, so they are made once,
 * when the class is initialised, and then shared.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Works;

/// <summary>Machines of timber and copper.</summary>
public static class CountryMachines
{
    /// <summary>A slatted tub under a great screw.</summary>
    public static MachineModel ScrewPress { get; } =
        new(
            MeshBuilder.Model(m =>
                Boards(m)
                    .Cylinder(0.62f, 0.7f, Props.PaleWood, new(0f, 0.2f, 0f), sides: 10)
                    .Ring(0.63f, 0.1f, Road, new(0f, 0.5f, 0f), sides: 10)
                    .Disc(0.54f, Color.Hex(0xF5B030), new(0f, 0.91f, 0f))
                    .Mirrored(side => side.Box(new(0.26f, 1.6f, 0.36f), Wood, new(0.95f, 0.2f, 0.1f)))
                    .Box(new(2.3f, 0.26f, 0.4f), Wood, new(0f, 1.6f, 0.1f), bevel: 0.05f)
            ),
            Clip.Loop(2.4f).TurnY("Screw", t => 180f * Keys.Wave(t)).MoveY("Screw", t => -0.12f * Keys.Wave(t)),
            new MachinePart(
                "Screw",
                MeshBuilder.Model(m =>
                    m.Cylinder(0.45f, 0.1f, Props.DarkWood)
                        .Cylinder(0.1f, 1.15f, Steel, sides: 6)
                        .Around(4, (bar, _) => bar.Rod(new(0f, 1.1f, 0f), new(0.6f, 1.1f, 0f), 0.07f, Red))
                ),
                new(0f, 1.05f, 0.05f)
            )
        );

    /// <summary>A potter's wheel beside a shelf of drying pots.</summary>
    public static MachineModel PottersWheel { get; } =
        new(
            MeshBuilder.Model(m =>
                Boards(m)
                    .Cylinder(0.5f, 0.45f, Teal, new(-0.45f, 0.2f, -0.1f), taper: 0.6f)
                    .Box(new(0.7f, 0.7f, 1.3f), Props.PaleWood, new(0.75f, 0.2f, 0f), bevel: 0.04f)
                    .Add(CountryWares.Flowerpot, new(0.75f, 0.9f, -0.35f), scale: 0.85f)
                    .Add(CountryWares.Flowerpot, new(0.75f, 0.9f, 0.3f), scale: 0.85f)
            ),
            Clip.Loop(1.5f).TurnY("Wheel", t => 720f * t).Stretch("Wheel", t => new(1f, 1f + 0.2f * Keys.Wave(t), 1f)),
            new MachinePart(
                "Wheel",
                MeshBuilder.Model(m =>
                    m.Cylinder(0.68f, 0.12f, Cream)
                        .Lathe(
                            [(0.25f, 0.12f), (0.45f, 0.45f), (0.24f, 0.8f), (0.34f, 0.95f)],
                            Color.Hex(0xDE6F48),
                            sides: 6
                        )
                ),
                new(-0.45f, 0.65f, -0.1f)
            )
        );

    /// <summary>A hammer on a beam, which a cam lifts and lets fall on an anvil.</summary>
    public static MachineModel TripHammer { get; } =
        new(
            MeshBuilder.Model(m =>
                Boards(m)
                    .Cylinder(0.42f, 0.35f, Props.DarkWood, new(-0.65f, 0.2f, 0f))
                    .Box(new(0.8f, 0.24f, 0.45f), Road, new(-0.65f, 0.55f, 0f), bevel: 0.06f)
                    .Box(new(0.4f, 0.08f, 0.24f), Orange, new(-0.65f, 0.79f, 0f))
                    .Box(new(0.4f, 1.2f, 0.7f), Wood, new(0.45f, 0.2f, 0.1f), taper: 0.7f)
            ),
            Clip.Loop(0.9f).TurnZ("Hammer", (0f, 0f), (0.7f, -30f), (0.82f, 0f), (1f, 0f)).TurnZ("Cam", t => 360f * t),
            new MachinePart(
                "Hammer",
                MeshBuilder.Model(m =>
                    m.Box(new(1.7f, 0.2f, 0.22f), Props.PaleWood, new(-0.35f, -0.1f, 0f))
                        .Box(new(0.5f, 0.7f, 0.45f), Steel, new(-1.1f, -0.45f, 0f), bevel: 0.07f)
                ),
                new(0.45f, 1.35f, 0f)
            ),
            new MachinePart(
                "Cam",
                MeshBuilder.Model(m =>
                    m.Wheel(0.42f, 0.14f, Red, turn: new(0f, 90f, 0f), sides: 7)
                        .Box(new(0.8f, 0.12f, 0.2f), Yellow, new(0f, -0.06f, 0f))
                ),
                new(0.7f, 0.7f, -0.45f)
            )
        );

    /// <summary>
    /// Lays the floor on which the three bodies are built and hands the builder back, so that a
    /// body can go on chaining from it. A box stands on its position, so the boards fill y 0 to 0.2
    /// and the pieces resting on them start at 0.2. Heights add up from there by hand: in
    /// TripHammer the block ends at 0.55, the anvil at 0.79 and the orange piece at 0.87, while the
    /// hammer's head hangs 0.45 below a pivot at 1.35 and so rests at 0.9. A thicker floor means
    /// moving all of these.
    /// </summary>
    private static MeshBuilder Boards(MeshBuilder m) => m.Box(new(2.4f, 0.2f, 1.6f), Props.DarkWood, bevel: 0.06f);
}
