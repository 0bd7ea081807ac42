/*
 * Models garden ground whose strips of soil are exactly one Cell long in x, so that neighbours
 * meet without a seam. Vegetables come from Rows, which lays soil and boards and then repeats one
 * plant mesh; Head and Flower supply some of those plants, other art classes the rest. Lavender
 * lays its own strip, while FruitTree and Scarecrow bring no full strip.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Scenery;

/// <summary>Tended ground, in pieces that fill one cell of a dump and join up from west to east.</summary>
public static class GardenBeds
{
    /// <summary>
    /// Taken from the heap's recipe so beds keep filling its cells if the size changes. Plant
    /// spacing follows it, but plant sizes are fixed.
    /// </summary>
    private const float Cell = HeapRecipe.CellSize;

    private static readonly Color s_earth = Color.Hex(0x9A6B45);

    /// <summary>
    /// Callers see these beds by index, so reordering them changes which bed an index gives. Rows
    /// adds plants at their own size, which is why pumpkins and tomatoes are first wrapped in a
    /// model that scales them. The larger plants stand two to a row.
    /// </summary>
    private static readonly SharedModel<IReadOnlyList<Mesh>> s_vegetables = new(() =>
        [
            Rows(Head(Grass.Lighter(0.15f)), perRow: 3),
            Rows(Flower(Blossom), perRow: 3),
            Rows(MeshBuilder.Model(m => m.Add(ProduceModels.Pumpkin, scale: 1.15f)), perRow: 2),
            Rows(Head(Purple), perRow: 3),
            Rows(Flower(Yellow), perRow: 3),
            Rows(MeshBuilder.Model(m => m.Add(CropModels.Tomatoes[^1], scale: 0.75f)), perRow: 2),
        ]
    );
    public static IReadOnlyList<Mesh> Vegetables => s_vegetables.Value;

    private static readonly SharedModel<Mesh> s_lavender = new(() =>
        MeshBuilder.Model(m =>
        {
            m.Tile(new(Cell, 1.3f), Soil.Lighter(0.15f), Vector3.Up * 0.02f);
            for (var i = -1; i <= 1; i++)
            {
                // Clumps stand a third of a cell apart, at -1/3, 0 and 1/3, so the same distance
                // carries on across the border to the next bed.
                var at = new Vector3(i * Cell / 3f, 0.2f, 0f);
                // The purple goes from 0.12 to 0.28 lighter along the row, as i runs from -1 to 1.
                m.Blob(new(0.8f, 0.4f, 0.95f), Color.Hex(0x7FB069), at, sides: 5)
                    .Blob(new(0.85f, 0.6f, 0.85f), Purple.Lighter(0.2f + 0.08f * i), at.WithY(0.48f), sides: 6);
            }
        })
    );
    public static Mesh Lavender => s_lavender.Value;

    /// <summary>An apple tree in its ring of earth, off the middle of the cell, where workers walk.</summary>
    private static readonly SharedModel<Mesh> s_fruitTree = new(() =>
        MeshBuilder.Model(m =>
            m.Disc(0.6f, Soil, new(0.5f, 0.02f, 0.4f))
                .Add(Trees.Apple, new(0.5f, 0f, 0.4f), scale: 0.72f)
                .Add(ProduceModels.Apple, new(-0.3f, 0f, -0.4f), scale: 0.5f)
        )
    );
    public static Mesh FruitTree => s_fruitTree.Value;

    /// <summary>
    /// Only one arm, hand and eye are written; Mirrored adds the others. The eyes at z -0.29 lie on
    /// the surface of the head, whose radius is 0.31, so resizing the head means moving them.
    /// </summary>
    private static readonly SharedModel<Mesh> s_scarecrow = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.06f, 1.5f, Wood, sides: 4)
                .Box(new(0.6f, 0.75f, 0.35f), Blue, Vector3.Up * 0.75f, bevel: 0.06f, taper: 0.85f)
                .Mirrored(side =>
                    side.Rod(new(0f, 1.35f, 0f), new(0.75f, 1.4f, 0f), 0.13f, Red)
                        .Blob(new(0.3f), Yellow, new(0.85f, 1.4f, 0f), sides: 5)
                        .Ball(new(0.1f), Ink, new(0.12f, 1.82f, -0.29f), sides: 4)
                )
                .Ball(new(0.62f), Cream, Vector3.Up * 1.78f)
                .Cone(0.5f, 0.45f, Yellow.Darker(0.1f), new(0f, 2f, 0.1f), new(20f, 0f, 0f))
        )
    );
    public static Mesh Scarecrow => s_scarecrow.Value;

    private static Mesh Head(Color leaves) =>
        MeshBuilder.Model(m => m.Blob(new(0.55f, 0.42f, 0.55f), leaves, Vector3.Up * 0.16f, sides: 5));

    /// <summary>
    /// The orange heart lies 0.03 above the petals with the same tilt, or it would sink into them.
    /// </summary>
    private static Mesh Flower(Color petals) =>
        MeshBuilder.Model(m =>
            m.Dome(new(0.55f, 0.3f, 0.55f), Leaf, sides: 5)
                .Disc(0.22f, petals, Vector3.Up * 0.4f, new(-25f, 0f, 0f), sides: 7)
                .Disc(0.08f, Orange, Vector3.Up * 0.43f, new(-25f, 0f, 0f), sides: 5)
        );

    private static Mesh Rows(Mesh plant, int perRow) =>
        MeshBuilder.Model(m =>
        {
            m.Tile(new(Cell, 1.6f), s_earth, Vector3.Up * 0.03f);
            // Each side gets a board on the soil's edge, at 0.8 or half its width of 1.6, and a
            // row of plants at 0.38.
            foreach (var side in (float[])[-1f, 1f])
            {
                m.Box(new(Cell, 0.14f, 0.1f), Props.PaleWood, new(0f, 0f, 0.8f * side));
                for (var i = 0; i < perRow; i++)
                {
                    // Puts each plant in the middle of its share of the cell. Three per row gives
                    // -1/3, 0 and 1/3 of a cell, two gives -1/4 and 1/4, so the spacing continues
                    // into the next bed. The 0.5f keeps the division from being done in whole
                    // numbers.
                    m.Add(plant, new(Cell * ((i + 0.5f) / perRow - 0.5f), 0.03f, 0.38f * side));
                }
            }
        });
}
