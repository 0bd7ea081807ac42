namespace Tidyvale.Content.Levels.Kit.Landscapes;

/// <summary>Builders for what stands on a site and does nothing: props, fences and plants.</summary>
public static class Furnishings
{
    private const float PostSpacing = 1.7f;

    /// <summary>Stands a model on the ground. Unless told otherwise, walkers go round its footprint.</summary>
    public static Entity Prop(
        this Site site,
        Mesh mesh,
        Vector2 at,
        float yaw = 0f,
        bool blocks = true,
        float scale = 1f
    )
    {
        var prop = site.Place("Prop", at, yaw);
        prop.Show("Model", mesh, scale: scale);
        site.Clearing(at, mesh.Bounds.Size.XZ() * scale);
        if (blocks)
        {
            prop.Add(new NavObstacle { Center = mesh.Bounds.Center * scale, Size = mesh.Bounds.Size * scale });
        }

        return prop;
    }

    /// <summary>
    /// Dropped rubbish that takes one of its looks each time the game starts. A <paramref name="trail"/> of 1 or -1
    /// lays two more beside it, eastwards or westwards. Put it on ground that is cleaned up once green.
    /// </summary>
    public static GenerationTrash Rubbish(this Site site, Vector2 at, int trail = 0)
    {
        var place = site.Place("Rubbish", at);
        var looks = DumpProps.LitterClumps.Select(mesh => place.Show("Look", mesh).Entity.Hidden()).ToList();
        site.Clearing(at + new Vector2(3f * trail, 0f), new(2f + 6f * Math.Abs(trail), 2f));
        return place.Add(
            new GenerationTrash
            {
                Objects = looks,
                randomRotate = false,
                direction = trail,
            }
        );
    }

    /// <summary>One swaying tree or bush, by default one of the theme's trees. Walkers go round its trunk.</summary>
    public static Entity Tree(this Site site, Vector2 at, Mesh? mesh = null, float scale = 1f)
    {
        var dice = DiceFor(at);
        var tree = site.Place("Tree", at);
        tree.Plant(mesh ?? dice.Pick(site.Theme.Woodland), yaw: dice.Range(0f, 360f), scale: scale);
        tree.Add(new NavObstacle { Size = new Vector3(0.7f * scale) });
        return tree;
    }

    /// <summary>The theme's trees, spread evenly over a circle.</summary>
    public static void Grove(this Site site, Vector2 at, float radius, int count)
    {
        const float GoldenAngle = 137.5f;
        var dice = DiceFor(at);
        for (var i = 0; i < count; i++)
        {
            var offset =
                Rotations.Yaw(i * GoldenAngle).Rotate(Vector3.Forward).XZ() * radius * MathF.Sqrt((i + 0.3f) / count);
            site.Tree(at + offset, dice.Pick(site.Theme.Woodland), dice.Range(0.8f, 1.1f));
        }
    }

    /// <summary>
    /// Strews up to so many small plants, by default the theme's flowers, over a rectangle centred on
    /// <paramref name="at"/>. They keep off paving, paths, ponds, props and clearings, and are in nobody's way.
    /// </summary>
    public static void Scatter(
        this Site site,
        Vector2 at,
        Vector2 size,
        int count,
        IReadOnlyList<Mesh>? plants = null
    ) =>
        site.Scene.Later(() =>
        {
            var dice = DiceFor(at);
            for (var i = 0; i < count; i++)
            {
                var spot = at + size * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
                var inWorld = site.ToWorld(spot).XZ();
                if (!site.Scene.Clearings.Exists(clearing => clearing.Grown(0.3f).Contains(inWorld)))
                {
                    site.Root.Plant(
                        dice.Pick(plants ?? site.Theme.Flowers),
                        spot.OnGround(),
                        dice.Range(0f, 360f),
                        dice.Range(0.85f, 1.2f)
                    );
                }
            }
        });

    /// <summary>A fence of posts and rails through the points, wooden unless given a colour.</summary>
    public static Entity Fence(this Site site, Vector2[] points, Color? color = null, bool blocks = true)
    {
        var fence = site.Place("Fence");
        fence.Show(
            "Rails",
            MeshBuilder.Model(m => Rails(m, [.. Ribbons.Along(points, PostSpacing)], color ?? Props.PaleWood))
        );
        for (var i = 1; blocks && i < points.Length; i++)
        {
            var along = (points[i] - points[i - 1]).OnGround();
            var stretch = fence.Child("Stretch", points[i - 1].OnGround() + along / 2f);
            stretch.Transform.LocalRotation = Rotations.Look(along);
            stretch.Add(new NavObstacle { Size = new(0.3f, 1f, along.Length()) });
        }

        return fence;
    }

    private static void Rails(MeshBuilder m, Vector2[] line, Color paint)
    {
        // Posts zigzag and lean a little, or a fence that runs north would be a bare line from above.
        Vector2[] posts = [.. line.Select((post, i) => post + new Vector2(i % 2 == 0 ? Aside(i) : -Aside(i), 0f))];
        float Aside(int i) => i == 0 ? 0f : 0.08f * MathF.Abs(line[i].Y - line[i - 1].Y);
        for (var i = 0; i < posts.Length; i++)
        {
            var lean = new Vector3(m.Dice.Range(-4f, 4f), m.Dice.Range(0f, 30f), m.Dice.Range(-6f, 6f));
            m.Lathe([(0.24f, 0f), (0.24f, 0.95f), (0.12f, 1.1f)], paint, posts[i].OnGround(), lean, sides: 4);
            if (i > 0)
            {
                m.Rod(posts[i - 1].OnGround(0.38f), posts[i].OnGround(0.38f), 0.1f, paint)
                    .Rod(posts[i - 1].OnGround(0.76f), posts[i].OnGround(0.76f), 0.1f, paint);
            }
        }
    }

    private static Dice DiceFor(Vector2 at) => new(Maths.RoundToInt(at.X * 131f + at.Y * 977f));
}
