namespace Tidyvale.Content.Screens.Startup;

/// <summary>The picture on the loading screen: a worker at the border between a dump and the garden made of it.</summary>
internal static class TitleIsland
{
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
                mesh.Add(Person.Posed(worker), at: new(-0.1f, 0f, -2.7f), turn: new(0f, 172f, 0f), scale: 1.55f);
            },
            seed: 4
        );

    private static void AddGround(MeshBuilder mesh) =>
        mesh.Lathe([(0.5f, -4.6f), (2.6f, -3.4f), (4f, -1.9f)], Palette.Wood.Darker(0.12f), sides: 9)
            .Lathe([(3.9f, -2.1f), (4.8f, -1.2f), (4.85f, -0.4f)], Palette.Soil, sides: 13)
            .Lathe([(4.9f, -0.55f), (Radius + 0.1f, -0.25f), (Radius - 0.1f, 0f)], Palette.Grass, sides: 20)
            .Cylinder(2.3f, 0.03f, Palette.Mud, at: new(-2.55f, 0f, -0.2f), sides: 11)
            .Cylinder(1.5f, 0.04f, Palette.Mud, at: new(-2.2f, 0f, -2.4f), sides: 9);

    private static void AddDump(MeshBuilder mesh)
    {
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
            mesh.Blob(new(1.2f, 1.15f, 1.1f), color, at, sides: 8)
                .Cylinder(0.08f, 0.35f, color, at + new Vector3(0f, 0.5f, 0f), taper: 3f);
        }
    }

    private static void AddGarden(MeshBuilder mesh)
    {
        AddTree(mesh, new(3.5f, 0f, 0.2f), 1.1f, Palette.Blossom);
        AddTree(mesh, new(-1.3f, 0f, 3.4f), 1.15f, Palette.Leaf);
        mesh.Group(
            new(1.3f, 0f, 2.1f),
            new(0f, 20f, 0f),
            house =>
                house
                    .Box(new(3f, 2.1f, 2.4f), Palette.Cream, bevel: 0.08f)
                    .Roof(new(3.6f, 1.4f, 3.1f), Palette.Teal, at: new(0f, 2.1f, 0f), hip: 0.4f)
                    .Box(new(0.5f, 1.2f, 0.5f), Palette.Red, at: new(0.8f, 2.7f, 0.2f), bevel: 0.05f)
                    .Box(new(0.8f, 1.3f, 0.1f), Palette.Orange, at: new(-0.6f, 0f, -1.2f))
                    .Box(new(0.8f, 0.7f, 0.1f), Palette.Water, at: new(0.65f, 0.7f, -1.2f))
        );
        for (var i = 0; i < 22; i++)
        {
            var at = (new Vector2(2.4f, -2f) + mesh.Dice.InsideUnitCircle * 1.7f).OnGround();
            var head = at + new Vector3(0f, mesh.Dice.Range(0.3f, 0.5f), 0f);
            mesh.Rod(at, head, 0.03f, Palette.Leaf)
                .Ball(
                    new(0.32f, 0.2f, 0.32f),
                    mesh.Dice.Pick(Palette.White, Palette.Yellow, Palette.Blossom, Palette.Red),
                    head,
                    sides: 6
                );
        }
    }

    private static void AddTree(MeshBuilder mesh, Vector3 at, float size, Color leaves) =>
        mesh.Group(
            at,
            default,
            new Vector3(size),
            tree =>
                tree.Cylinder(0.26f, 1.6f, Palette.Wood, taper: 0.7f)
                    .Blob(new(2.3f, 2.1f, 2.3f), leaves, at: new(0f, 2.4f, 0f), sides: 9)
                    .Blob(new(1.4f, 1.3f, 1.4f), leaves.Lighter(0.15f), at: new(0.6f, 1.8f, -0.6f), sides: 8)
        );
}
