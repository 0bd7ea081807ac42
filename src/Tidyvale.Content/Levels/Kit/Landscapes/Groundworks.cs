/*
 * Lays paving, paths and ponds on a Site and keeps plants off them. Paving, Path and Pond build
 * flat shapes in layers a few thousandths of a unit apart, so that the upper ones show, and Lay
 * puts each mesh on an entity of its own. Each also calls Clearing, which records a rectangle in
 * world coordinates in the scene's Clearings. Shapes are drawn relative to the entity, while
 * clearings are given in the site's coordinates.
 */
namespace Tidyvale.Content.Levels.Kit.Landscapes;

/// <summary>Builders for what lies on a site's ground. None of it is in a walker's way, except a pond.</summary>
public static class Groundworks
{
    private const float FlagstoneSize = 1.4f;
    private const float Joint = 0.07f;

    /// <summary>A rectangle of flagstones in a kerb, centred on <paramref name="at"/>.</summary>
    public static Entity Paving(this Site site, Vector2 at, Vector2 size, Color? color = null)
    {
        var stone = color ?? site.Theme.Paving;
        site.Clearing(at, size);
        return Lay(
            site,
            "Paving",
            at,
            m =>
            {
                m.Slab(Chamfered(size, 0.4f), 0.014f, stone.Lighter(0.35f));
                // The dark bed, 0.25 inside the kerb on each side. It shows through the 0.07 gaps
                // between the flagstones as their joints.
                m.Tile(size - new Vector2(0.5f), stone.Darker(0.08f), new(0f, 0.017f, 0f));
                foreach (var flagstone in Flagstones(size - new Vector2(0.5f)))
                {
                    // One draw gives both directions: a negative shade darkens by up to 0.025, a
                    // positive one lightens by up to 0.16.
                    var shade = m.Dice.Range(-0.025f, 0.04f);
                    m.Tile(
                        flagstone.Size - new Vector2(Joint),
                        shade < 0f ? stone.Darker(-shade) : stone.Lighter(shade * 4f),
                        flagstone.Center.OnGround(0.02f)
                    );
                }
            }
        );
    }

    /// <summary>A sandy footpath that winds through the points.</summary>
    public static Entity Path(this Site site, Vector2[] points, float width = 1.6f)
    {
        var sand = Color.Lerp(site.Theme.Sand, site.Theme.Soil, 0.2f);
        // Squares as wide as the path, set about one width apart, follow its bends more closely
        // than one rectangle round the whole path would.
        foreach (var point in Ribbons.Along(points, width))
        {
            site.Clearing(point, new Vector2(width));
        }

        // Laid at the site's origin because the points are already in its coordinates. The wider,
        // greener band lies lower and shows as a border of 0.15 on each side.
        return Lay(
            site,
            "Path",
            default,
            m =>
                m.Ribbon(points, width + 0.3f, Color.Lerp(sand, site.Theme.LushGrass, 0.4f), 0.004f)
                    .Ribbon(points, width, sand, 0.008f)
        );
    }

    /// <summary>An oval pond with stones, reeds and lilies, which walkers go round.</summary>
    public static Entity Pond(this Site site, Vector2 at, Vector2 size)
    {
        const int Sides = 18;
        var theme = site.Theme;
        // The last of the 19 points repeats the first, which closes the outline for Fan. Noise
        // scales each radius between 0.84 and 1, so the rim stays within the given size, and its
        // shape varies with the pond's position.
        var rim = Enumerable
            .Range(0, Sides + 1)
            .Select(i => Rotations.Yaw(i * 360f / Sides).Rotate(Vector3.Forward).XZ())
            .Select(toward => toward * size / 2f * (0.92f + 0.08f * Terrain.Noise(at + toward * 1.5f)))
            .ToArray();
        var pond = Lay(site, "Pond", at, m => Fan(m, rim, 1f, 0.022f, theme.Sand, theme.Sand));
        var water = MeshBuilder.Model(m =>
            Fan(m, rim, 0.86f, 0.03f, theme.Water.Darker(0.04f), theme.Water.Lighter(0.3f))
        );
        pond.Show("Water", water).Material = new Material { Water = true };
        pond.Show("Lilies", Plants.LilyPads, (rim[11] * 0.45f).OnGround(0.04f));
        pond.Show("Rock", Props.Rock, (rim[2] * 0.95f).OnGround(), scale: 0.7f);
        pond.Show("Pebbles", Props.Pebbles, (rim[8] * 0.95f).OnGround());
        pond.Plant(Plants.Reeds, (rim[15] * 0.85f).OnGround());
        pond.Plant(Plants.Reeds, (rim[17] * 0.88f).OnGround(), yaw: 50f, scale: 0.8f);
        pond.Add(new NavObstacle { Size = (size * 0.85f).OnGround(1f) });
        site.Clearing(at, size);
        return pond;
    }

    /// <summary>Keeps the landscape's woods and all scattered plants off a rectangle, for a landmark of your own.</summary>
    public static void Clearing(this Site site, Vector2 at, Vector2 size) =>
        site.Scene.Clearings.Add(Region.Around(site.ToWorld(at).XZ(), size));

    private static Entity Lay(Site site, string name, Vector2 at, Action<MeshBuilder> shapes)
    {
        var entity = site.Place(name, at);
        entity.Add(
            new MeshView
            {
                Mesh = MeshBuilder.Model(shapes),
                CastsShadow = false,
                IsStatic = true,
            }
        );
        return entity;
    }

    /// <summary>
    /// Joins only neighbouring rim points to the middle, so the rim must end where it starts.
    /// </summary>
    private static void Fan(MeshBuilder m, Vector2[] rim, float scale, float height, Color middle, Color edge)
    {
        for (var i = 1; i < rim.Length; i++)
        {
            m.Triangle(
                (Vector3.Up * height, middle),
                ((rim[i - 1] * scale).OnGround(height), edge),
                ((rim[i] * scale).OnGround(height), edge)
            );
        }
    }

    private static Vector2[] Chamfered(Vector2 size, float cut)
    {
        Vector2[] corner =
        [
            size / 2f - new Vector2(cut, 0f),
            size / 2f - new Vector2(cut * 0.3f),
            size / 2f - new Vector2(0f, cut),
        ];
        // Mirrors the corner downwards, reversed to keep going round the same way; the half-turn
        // below adds the other six points. For a size of 4 by 3 and a cut of 0.4, the corner is
        // (1.6, 1.5), (1.88, 1.38), (2, 1.1), and (2, -1.1) follows.
        Vector2[] half = [.. corner, .. corner.Reverse().Select(point => point with { Y = -point.Y })];
        return [.. half, .. half.Select(point => -point)];
    }

    /// <summary>Rows of stones, every other one shifted by half a stone.</summary>
    private static IEnumerable<Region> Flagstones(Vector2 size)
    {
        var whole = Region.Around(default, size);
        // At least one stone each way, so a narrow strip does not divide by zero. An area of 4 by
        // 2.5 gets 3 by 2 stones of 1.33 by 1.25; the shifted second row has four, and Intersect
        // cuts its outer two in half.
        var counts = Vector2.Max(Vector2.Round(size / FlagstoneSize), Vector2.One);
        var stone = size / counts;
        return Enumerable
            .Range(0, (int)counts.Y)
            .SelectMany(row =>
                Enumerable.Range(0, (int)counts.X + row % 2).Select(column => new Vector2(column - row % 2 * 0.5f, row))
            )
            .Select(cell =>
                new Region(whole.Min + cell * stone, whole.Min + (cell + Vector2.One) * stone).Intersect(whole)
            );
    }
}
