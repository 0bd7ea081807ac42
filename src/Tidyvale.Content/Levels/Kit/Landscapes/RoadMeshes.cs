/*
 * Builds one mesh for all the roads and lanes and one for all the bridges, from the regions and
 * banks that Terrain gives. The flat surfaces overlap and are told apart by height alone: lanes at
 * 0.008, their ruts at 0.012, then the road's kerb, asphalt and dashes from 0.024 to 0.03. The
 * lanes start and end at the middle of a road, so the road must stay above them.
 */
namespace Tidyvale.Content.Levels.Kit.Landscapes;

/// <summary>The trucks' roads with their bridges, and the lanes between them.</summary>
internal static class RoadMeshes
{
    private const float DashSpacing = 3f;

    private static readonly Color s_asphalt = Color.Hex(0x6B7488);

    public static Mesh Surfaces(Terrain terrain) =>
        MeshBuilder.Model(m =>
        {
            for (var level = 0; level < terrain.Levels.Length; level++)
            {
                Lane(m, terrain.LaneOf(level), terrain.Theme);
                Road(m, terrain.RoadOf(level), terrain.Theme);
            }
        });

    public static Mesh Bridges(Terrain terrain) =>
        MeshBuilder.Model(m =>
        {
            foreach (var level in terrain.Levels)
            {
                var east = terrain.BankAt(level.RoadZ) + 0.6f;
                // Ends 0.8 beyond the far bank. With the bank at -12, water of 6 and beaches of 1,
                // the bridge runs from -20.8 to -11.4. On a coast the width is infinite, so the
                // limit stops it where the land's reach ends.
                var west = MathF.Max(
                    east - terrain.Theme.WaterWidth - 2f * terrain.Theme.BeachWidth - 1.4f,
                    -Terrain.Reach
                );
                m.Group(new((east + west) / 2f, 0f, level.RoadZ), default, bridge => Bridge(bridge, east - west));
            }
        });

    private static void Road(MeshBuilder m, Region road, Theme theme)
    {
        // Shows 0.35 beyond the asphalt on each side as a kerb.
        m.Tile(road.Size + new Vector2(0f, 0.7f), theme.Paving.Lighter(0.3f), road.Center.OnGround(0.024f));
        m.Tile(road.Size, s_asphalt, road.Center.OnGround(0.027f));
        for (var x = road.Min.X; x < road.Max.X; x += DashSpacing)
        {
            m.Tile(new(1.5f, 0.17f), Palette.Cream, new(x, 0.03f, road.Center.Y));
        }
    }

    // A gravel track with ragged edges and two ruts.
    private static void Lane(MeshBuilder m, Region lane, Theme theme)
    {
        var gravel = Color.Lerp(theme.Sand, theme.Soil, 0.3f);
        // The track's middle line, moved sideways; the ruts use it at 0.75 either way.
        Vector2[] Line(float east) =>
            [
                lane.Center with { Y = lane.Min.Y } + new Vector2(east, 0f),
                lane.Center with { Y = lane.Max.Y } + new Vector2(east, 0f),
            ];
        m.Ribbon(Line(0f), lane.Size.X, gravel, height: 0.008f);
        m.Ribbon(Line(-0.75f), 0.5f, gravel.Darker(0.06f), height: 0.012f);
        m.Ribbon(Line(0.75f), 0.5f, gravel.Darker(0.06f), height: 0.012f);
    }

    private static void Bridge(MeshBuilder m, float length)
    {
        const float Side = LevelPlan.RoadWidth / 2f + 0.2f;
        // A length of 9.4 gives 4 spans, and so 5 posts 2.35 apart, one at each end. A short
        // bridge still has one span, which keeps the division below valid.
        var spans = Math.Max(Maths.RoundToInt(length / 2.4f), 1);
        m.Box(new(length, 0.2f, 2f * Side + 0.3f), Props.Stone, new(0f, -0.19f, 0f));
        m.Around(
            2,
            (side, _) =>
            {
                side.Box(new(length, 0.14f, 0.2f), Palette.Red, new(0f, 0.62f, Side))
                    .Box(new(length, 0.1f, 0.12f), Palette.Red, new(0f, 0.3f, Side));
                for (var i = 0; i <= spans; i++)
                {
                    side.Box(
                        new(0.45f, 1.45f, 0.45f),
                        Palette.Cream,
                        new(length * i / spans - length / 2f, -0.5f, Side),
                        bevel: 0.07f
                    );
                }
            }
        );
    }
}
