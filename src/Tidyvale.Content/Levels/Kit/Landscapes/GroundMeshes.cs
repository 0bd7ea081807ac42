/*
 * Builds the land and water meshes of a Terrain as rows of coloured points, one row every 1.6
 * units from south to north. Land and Water each hand Sheet a function that makes the row at a
 * given northing, and Sheet stitches neighbouring rows into triangles. Both measure from
 * Terrain.BankAt, so their columns bend together and the water's edge follows the beach.
 */
namespace Tidyvale.Content.Levels.Kit.Landscapes;

/// <summary>The land and the water as sheets whose columns follow the winding of the shore.</summary>
internal static class GroundMeshes
{
    private const float RowDepth = 1.6f;
    private const float ColumnWidth = 2.2f;

    public static Mesh Land(Terrain terrain) => Sheet(terrain, north => [.. AcrossLand(terrain, north)]);

    public static Mesh Water(Terrain terrain)
    {
        var theme = terrain.Theme;
        var (foam, shallows) = (theme.Water.Lighter(0.8f), Color.Lerp(theme.Water, Color.Hex(0x9DF0E6), 0.6f));
        (float Out, Color Color)[] fromShore = terrain.IsCoast
            ?
            [
                (-0.3f, foam),
                (0.3f, foam),
                (0.42f, shallows),
                (3f, theme.Water),
                (12f, theme.Water.Darker(0.06f)),
                (Terrain.Reach, theme.Water.Darker(0.1f)),
            ]
            : [(-0.3f, foam), (0.14f, foam), (0.22f, shallows), (1.4f, theme.Water)];
        // Mirrors the bands onto the far bank: with water 6 wide, the foam at -0.3 goes to 6.3 and
        // the shallows at 0.22 to 5.78. Out then falls along the joined list, so the points run
        // west to east. A coast's width is infinite, which leaves no far bank to mirror.
        var farSide = terrain.IsCoast ? [] : fromShore.Select(band => (Out: theme.WaterWidth - band.Out, band.Color));
        (float Out, Color Color)[] bands = [.. farSide, .. fromShore.Reverse()];
        return Sheet(
            terrain,
            north =>
                [
                    .. bands.Select(band =>
                        (
                            new Vector3(terrain.BankAt(north) - theme.BeachWidth - band.Out, Terrain.WaterLevel, north),
                            band.Color
                        )
                    ),
                ]
        );
    }

    /// <summary>The points of one row, from west to east.</summary>
    private static IEnumerable<(Vector3, Color)> AcrossLand(Terrain terrain, float north)
    {
        var theme = terrain.Theme;
        var bank = terrain.BankAt(north);
        var columns = (int)(Terrain.Reach / ColumnWidth);
        var farBank = bank - theme.WaterWidth - 2f * theme.BeachWidth;
        // Shore yields from the water inland, so the west side is reversed to keep the row running
        // west to east.
        var west = terrain.IsCoast ? [] : Shore(farBank, inland: -1f, columns - 8).Reverse();
        return west.Concat(Shore(bank, inland: 1f, columns + 8));

        IEnumerable<(Vector3, Color)> Shore(float edge, float inland, int count)
        {
            // The lowest point, 0.05 under the water. Between two banks, these points join up as
            // the bed.
            yield return (
                new(edge - inland * (theme.BeachWidth + 0.1f), Terrain.WaterLevel - 0.05f, north),
                theme.Sand.Darker(0.08f)
            );
            yield return (new(edge - inland * theme.BeachWidth * 0.6f, -0.16f, north), theme.Sand);
            yield return (new(edge - inland * 0.08f, -0.1f, north), theme.Sand);
            for (var i = 0; i < count; i++)
            {
                var at = new Vector2(edge + inland * i * ColumnWidth, north);
                yield return (at.OnGround(terrain.HeightAt(at)), terrain.GrassAt(at));
            }
        }
    }

    /// <summary>
    /// Rows must match in length, as one index serves both, and their west-to-east order decides
    /// which way the triangles face.
    /// </summary>
    private static Mesh Sheet(Terrain terrain, Func<float, (Vector3, Color)[]> rowAt)
    {
        var m = new MeshBuilder();
        var near = rowAt(terrain.South);
        for (var north = terrain.South + RowDepth; north < terrain.North; north += RowDepth)
        {
            var far = rowAt(north);
            for (var i = 1; i < far.Length; i++)
            {
                m.Triangle(near[i - 1], far[i - 1], far[i]).Triangle(near[i - 1], far[i], near[i]);
            }

            near = far;
        }

        return m.Build();
    }
}
