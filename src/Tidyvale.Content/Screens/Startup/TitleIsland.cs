/*
 * Models the small island of the loading screen as one mesh. Build hands MeshBuilder a callback
 * that lays the ground, heaps the dump, plants the garden and last sets the worker between them,
 * each step adding to the same builder. The steps share one frame: y = 0 is the top of the grass,
 * the rubbish lies at negative x, and the cottage and flowers at positive x.
 */
namespace Tidyvale.Content.Screens.Startup;

/// <summary>The picture on the loading screen: a worker at the border between a dump and the garden made of it.</summary>
internal static class TitleIsland
{
    /// <summary>
    /// The turf bulges to 5.1 just below the top and closes at 4.9 on it. Only these two points
    /// follow the constant; the layers below and the things set on the grass have their own numbers
    /// and must be moved by hand.
    /// </summary>
    private const float Radius = 5f;

    public static Mesh Build() =>
        MeshBuilder.Model(
            mesh =>
            {
                AddGround(mesh);
                AddDump(mesh);
                AddGarden(mesh);
                var worker = new Outfit
                {
                    Hat = Hat.HardHat,
                    Vest = Palette.Orange,
                    Gloves = Palette.Cream,
                };
                mesh.Add(
                    Person.Posed(worker, Cleaners.Tool(TrashTypeEnum.white, tier: 0)),
                    at: new(-0.1f, 0f, -2.7f),
                    turn: new(0f, 200f, 0f),
                    scale: 1.55f
                );
            },
            seed: 4
        );

    /// <summary>
    /// Each pair is a radius and a height. A layer starts a little below the end of the one under
    /// it, as the soil does at -2.1 against -1.9, so no gap shows between them. The two mud discs
    /// overlap, and their thicknesses of 0.03 and 0.04 keep their tops from lying in one plane and
    /// flickering.
    /// </summary>
    private static void AddGround(MeshBuilder mesh) =>
        mesh.Lathe([(0.5f, -4.6f), (2.6f, -3.4f), (4f, -1.9f)], Palette.Wood.Darker(0.12f), sides: 9)
            .Lathe([(3.9f, -2.1f), (4.8f, -1.2f), (4.85f, -0.4f)], Palette.Soil, sides: 13)
            .Lathe([(4.9f, -0.55f), (Radius + 0.1f, -0.25f), (Radius - 0.1f, 0f)], Palette.Grass, sides: 20)
            .Cylinder(2.3f, 0.03f, Palette.Mud, at: new(-2.55f, 0f, -0.2f), sides: 11)
            .Cylinder(1.5f, 0.04f, Palette.Mud, at: new(-2.2f, 0f, -2.4f), sides: 9);

    private static void AddDump(MeshBuilder mesh)
    {
        // The cone and the flat orange box share one place, so they must be moved together.
        mesh.Blob(new(3.6f, 2.4f, 3.2f), Palette.Mud.Darker(0.1f), at: new(-2.7f, 0.1f, 0.2f), sides: 8)
            .Box(new(1.2f, 0.9f, 1f), Palette.Soil, new(-3.1f, 0.9f, 0.1f), new(10f, 25f, 14f), bevel: 0.06f)
            .Cylinder(0.5f, 1.3f, Palette.Blue, new(-1.9f, 0.6f, 0f), new(-8f, 0f, -24f), sides: 10)
            .Ring(0.55f, 0.22f, Palette.Road, new(-3.4f, 0.5f, -1.3f), new(-48f, 20f, 0f))
            .Cone(0.36f, 1f, Palette.Orange, new(-1.75f, 0f, -3.1f))
            .Box(new(0.8f, 0.1f, 0.8f), Palette.Orange, new(-1.75f, 0f, -3.1f), new(0f, 20f, 0f))
            .Cylinder(0.2f, 0.6f, Palette.Red, new(-2.6f, 0.2f, -2.9f), new(0f, 30f, 90f));
        foreach (
            var (at, color) in new (Vector3, Color)[]
            {
                (new(-2.2f, 0.5f, -1.4f), Palette.White),
                (new(-4f, 0.5f, -0.2f), Palette.Steel),
            }
        )
        {
            // The second shape sits 0.5 above whatever place the first has, so a further pair
            // needs only a place and a colour in the list.
            mesh.Blob(new(1.2f, 1.15f, 1.1f), color, at, sides: 8)
                .Cylinder(0.08f, 0.35f, color, at + new Vector3(0f, 0.5f, 0f), taper: 3f);
        }
    }

    private static void AddGarden(MeshBuilder mesh)
    {
        mesh.Add(Props.Cottage(Palette.Teal), at: new(0.9f, 0f, 2.2f), turn: new(0f, 20f, 0f), scale: 0.95f)
            .Add(Trees.Cherry, at: new(3.6f, 0f, 0.5f), scale: 1.1f)
            .Add(Trees.Pine, at: new(-2.4f, 0f, 3f), scale: 1.05f)
            .Add(Plants.FloweringBush, at: new(3.8f, 0f, -1.4f));

        Mesh[] flowers = [Plants.Daisies, Plants.Poppies, Plants.Buttercups, Plants.Bluebells, Plants.Thrift];
        Vector2[] beds = [new(1.6f, -3.6f), new(2.7f, -2.9f), new(1.8f, -2.1f), new(2.4f, -1f), new(0.8f, -4.2f)];
        // Zip pairs by position and stops at the shorter list, so a sixth flower shows only if a
        // sixth bed is added.
        foreach (var (flower, bed) in flowers.Zip(beds))
        {
            mesh.Add(flower, bed.OnGround(), scale: 1.3f);
        }
    }
}
