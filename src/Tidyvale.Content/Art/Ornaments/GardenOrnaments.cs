/*
 * Defines a set of three ornaments, each drawn by a method that appends shapes to the builder it
 * is given. The set receives those methods themselves, but the fountain's spray is built into a
 * mesh while Set is initialised, and is paired with a position and a looping clip because it moves
 * apart from the stone. Around does most of the layout: z is the distance from the centre, and
 * each copy is turned about y.
 */
namespace Tidyvale.Content.Art.Ornaments;

/// <summary>Looks for a village green.</summary>
internal static class GardenOrnaments
{
    private static readonly Color s_stone = Color.Hex(0xE6E0D4);

    /// <summary>
    /// At t = 1 the spray has turned 120 degrees, two of the 60-degree steps between its six
    /// identical jets, so it looks as it did at t = 0. Changing the jet count means checking this
    /// angle.
    /// </summary>
    public static OrnamentSet Set { get; } =
        new(
            "Garden",
            new("Flower bed", FlowerBed),
            new("Tree seat", TreeSeat),
            new("Fountain", Fountain)
            {
                Moving = (
                    MeshBuilder.Model(Spray),
                    new(0f, 1.75f, 0f),
                    Clip.Loop(2.4f).TurnY("", t => 120f * t).Scale("", t => 1f + 0.08f * Keys.Wave(t, 3f))
                ),
            }
        );

    private static void FlowerBed(MeshBuilder bed)
    {
        Color[] petals = [Palette.Red, Palette.White, Palette.Purple, Palette.Blossom];
        bed.Around(14, (rim, _) => rim.Blob(new(0.8f, 0.5f, 0.45f), s_stone, new(0f, 0.12f, 1.6f), sides: 5));
        bed.Cylinder(1.55f, 0.25f, Palette.Leaf, sides: 12);
        bed.Cylinder(0.85f, 0.55f, s_stone, sides: 10, taper: 0.95f).Disc(0.7f, Palette.Leaf, new(0f, 0.56f, 0f));
        // Flowers go in pairs of one colour, one at radius 1.1 and one at 1.3: i = 0 and 1 are
        // red, 2 and 3 white, and the four colours go round twice.
        bed.Around(16, (ring, i) => OrnamentSet.Flower(ring, new(0f, 0.25f, 1.1f + i % 2 * 0.2f), petals[i / 2 % 4]));
        bed.Around(6, (ring, _) => OrnamentSet.Flower(ring, new(0f, 0.55f, 0.45f), Palette.Orange, 0.45f));
        OrnamentSet.Flower(bed, new(0f, 0.55f, 0f), Palette.Red, 0.8f);
    }

    private static void TreeSeat(MeshBuilder seat)
    {
        seat.Cylinder(1.8f, 0.07f, Palette.Paving, sides: 12);
        // Six seats at 1.05 from the centre need about 1.21 each to close a hexagon along their
        // middles, so 1.25 lets them just meet.
        seat.Around(
            6,
            (side, _) =>
                side.Box(new(1.25f, 0.12f, 0.5f), Palette.Wood, new(0f, 0.42f, 1.05f))
                    .Box(new(0.85f, 0.35f, 0.08f), Palette.Wood.Lighter(0.2f), new(0f, 0.62f, 0.75f))
                    .Box(new(0.14f, 0.42f, 0.4f), Palette.White, new(0f, 0f, 1.05f))
        );
        seat.Cylinder(0.3f, 2.3f, Palette.Wood.Darker(0.2f), sides: 6, taper: 0.6f);
        seat.Blob(new(2f, 1.7f, 2f), Palette.Blossom, new(0f, 3f, 0f), sides: 8);
        seat.Around(3, (crown, _) => crown.Blob(new(1.3f), Palette.Blossom.Lighter(0.3f), new(0.3f, 2.5f, 0.8f)));
    }

    private static void Fountain(MeshBuilder fountain)
    {
        fountain.Cylinder(2f, 0.1f, Palette.Paving, sides: 12);
        fountain
            .Cylinder(1.65f, 0.42f, s_stone, sides: 12)
            .Ring(1.58f, 0.16f, Palette.White, new(0f, 0.48f, 0f), sides: 12);
        // The basin is a solid cylinder 0.42 high, so the water is a disc laid above its top and
        // held in by the rim, whose inner radius is also 1.5.
        fountain.Disc(1.5f, Palette.Water, new(0f, 0.46f, 0f), sides: 12);
        fountain.Lathe([(0.45f, 0.4f), (0.2f, 0.75f), (0.2f, 1.1f), (0.85f, 1.4f), (0.88f, 1.52f)], s_stone, sides: 10);
        fountain.Disc(0.76f, Palette.Water.Lighter(0.2f), new(0f, 1.53f, 0f));
        fountain.Lathe([(0.2f, 1.5f), (0.1f, 1.9f), (0.24f, 2.1f), (0f, 2.35f)], Palette.Yellow);
        fountain.Around(
            3,
            (pool, _) =>
                pool.Disc(0.24f, Palette.Leaf, new(0f, 0.48f, 1.1f), sides: 6)
                    .Ball(new(0.2f), Palette.Blossom, new(0.05f, 0.55f, 1.1f), sides: 5)
        );
    }

    /// <summary>
    /// Heights are relative to the spray's place at 1.75, so the lowest drops hang at 1.2. At
    /// radius 1.24 they fall outside the upper bowl and inside the basin.
    /// </summary>
    private static void Spray(MeshBuilder spray) =>
        spray.Around(
            6,
            (jet, _) =>
                jet.Rod(new(0f, 0.55f, 0.05f), new(0f, 0.85f, 0.45f), 0.05f, Palette.Glass)
                    .Rod(new(0f, 0.85f, 0.45f), new(0f, 0.45f, 0.95f), 0.06f, Palette.Glass)
                    .Ball(new(0.16f, 0.3f, 0.16f), Palette.Glass, new(0f, 0.05f, 1.12f), sides: 5)
                    .Ball(new(0.14f, 0.24f, 0.14f), Palette.White, new(0f, -0.55f, 1.24f), sides: 5)
        );
}
