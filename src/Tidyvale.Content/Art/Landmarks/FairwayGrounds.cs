/*
 * Describes the whole golf course once, as layers of ovals in shared ground coordinates, and cuts
 * out the piece for any one cell on demand. TurfAt runs each oval through Cut and draws what is
 * left as flat fans, each layer a little higher than the last. Static fields are filled in the
 * order they are written, so the points, colours and dogleg must stay above the layers that read
 * them. The lawn, pin, tee markers and pond are separate meshes.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The mown grounds of the golf club: its lawn, and the long hole that lies under the dump.</summary>
internal static class FairwayGrounds
{
    public static readonly Vector2 Tee = new(7.6f, 4.2f);
    public static readonly Vector2 Green = new(-7.2f, 22.2f);
    public static readonly Vector2 PracticeGreen = new(2f, 30f);

    private static readonly Color s_fringe = Color.Hex(0x5DB54C);
    private static readonly Color s_putting = Color.Hex(0xA4E877);
    private static readonly Color[] s_stripes = [Color.Hex(0x86D35A), Color.Hex(0x72C651)];

    /// <summary>
    /// The fairway's middle line. Its points are much closer together than the ovals of 6 and 7
    /// laid on them, so the ovals merge into one strip.
    /// </summary>
    private static readonly Vector2[] s_dogleg =
    [
        .. Ribbons.Along([Tee, new(7f, 10f), new(3.4f, 15f), new(-2f, 19f), Green], spacing: 1.2f),
    ];

    /// <summary>Lowest first. A layer without a colour is mown in stripes.</summary>
    private static readonly (Color? Color, Vector2[][] Ovals)[] s_layers =
    [
        (
            s_fringe,
            [
                .. s_dogleg.Select(at => Oval(at, new(7f))),
                Oval(Green, new(8.4f, 7.6f)),
                Oval(PracticeGreen, new(7f, 5.6f)),
            ]
        ),
        (null, [.. s_dogleg.Select(at => Oval(at, new(6f)))]),
        (s_fringe, [Oval(Green, new(7.4f, 6.6f))]),
        (s_putting, [Oval(Green, new(6.6f, 5.8f)), Oval(PracticeGreen, new(6f, 4.6f)), Oval(Tee, new(3.4f, 2.2f))]),
        (Soil.Lighter(0.25f), Bunkers(rim: 0.35f)),
        (Cream, Bunkers(rim: 0f)),
    ];

    /// <summary>
    /// The hole's disc at 0.09 clears the highest layer of turf, which lies at 0.072.
    /// </summary>
    private static readonly SharedModel<Mesh> s_pin = new(() =>
        MeshBuilder.Model(m =>
            m.Disc(0.24f, Ink, Vector3.Up * 0.09f)
                .Cylinder(0.05f, 2.6f, White, sides: 5)
                .Add(GolfArt.Pennant, Vector3.Up * 2.6f, scale: 1.4f)
                .Add(GolfArt.Ball, new(1.1f, 0.08f, -0.7f))
        )
    );
    public static Mesh Pin => s_pin.Value;

    private static readonly SharedModel<Mesh> s_teeMarkers = new(() =>
        MeshBuilder.Model(m =>
            m.Mirrored(side => side.Blob(new(0.34f), Red, new(1f, 0.2f, 0f), sides: 5))
                .Add(GolfArt.Ball, Vector3.Up * 0.08f)
        )
    );
    public static Mesh TeeMarkers => s_teeMarkers.Value;

    /// <summary>
    /// Sand, water and lily pads are 0.01 apart in height so that each covers the one below.
    /// </summary>
    private static readonly SharedModel<Mesh> s_pond = new(() =>
        MeshBuilder.Model(m =>
            m.Oval(new(3.9f, 3.5f), Cream, Vector3.Up * 0.02f)
                .Oval(new(3.5f, 3.1f), Water, Vector3.Up * 0.03f)
                .Add(Plants.LilyPads, new(0.4f, 0.04f, -0.3f))
                .Add(Plants.Reeds, new(-1.2f, 0f, 1.1f))
                .Add(Plants.Reeds, new(1f, 0f, 1.3f))
        )
    );
    public static Mesh Pond => s_pond.Value;

    /// <summary>A striped lawn that lies under any paving.</summary>
    public static Mesh Lawn(Vector2 size) =>
        MeshBuilder.Model(m =>
        {
            // Whole stripes only: a depth of 8.5 gives 8 stripes of 1.0625, and a depth under 1
            // gives none.
            var stripes = (int)size.Y;
            for (var i = 0; i < stripes; i++)
            {
                // The stripe's middle, measured from the lawn's: with a depth of 8 they run from
                // -3.5 to 3.5.
                var north = size.Y * ((i + 0.5f) / stripes - 0.5f);
                m.Tile(new(size.X, size.Y / stripes), s_stripes[i % 2], new(0f, 0.005f, north));
            }
        });

    /// <summary>The piece of the course on the dump's cell with that middle; none in the rough.</summary>
    public static Mesh? TurfAt(Vector2 cell)
    {
        // Fewer than three points enclose no area. The caller must expect null for such a cell.
        if (s_layers.All(layer => layer.Ovals.All(oval => Cut(oval, cell).Count < 3)))
        {
            return null;
        }

        // One colour per row of cells, alternating northward: a middle 2.5 cells up gives 3 and
        // the second colour, 3.5 gives 4 and the first. The row number must not be negative, as
        // the remainder is used as an index.
        var stripe = s_stripes[(int)(cell.Y / HeapRecipe.CellSize + 0.5f) % 2];
        return MeshBuilder.Model(m =>
        {
            foreach (var (index, (color, ovals)) in s_layers.Index())
            {
                foreach (var outline in ovals.Select(oval => Cut(oval, cell)))
                {
                    // Heights run from 0.012 to 0.072, one per layer, so later layers cover
                    // earlier ones. Ovals that overlap within a layer share both height and
                    // colour.
                    Vector3[] rim = [.. outline.Select(point => point.OnGround(0.012f * (index + 1)))];
                    // A fan from the first point, which is right only because the cut outlines are
                    // convex. Outlines with fewer than three points draw nothing.
                    for (var i = 2; i < rim.Length; i++)
                    {
                        m.Triangle(rim[0], rim[i - 1], rim[i], color ?? stripe);
                    }
                }
            }
        });
    }

    /// <summary>
    /// The layers use this twice: the rim widens each oval by 0.35 overall, so the soil shows about
    /// 0.17 around the sand.
    /// </summary>
    private static Vector2[][] Bunkers(float rim) =>
        [
            Oval(new(-2.6f, 24f), new(2.6f + rim, 2.8f + rim)),
            Oval(new(-1.6f, 22.8f), new(2.8f + rim, 2f + rim)),
            Oval(new(0.4f, 13f), new(3.6f + rim, 2.2f + rim)),
            Oval(new(-1f, 14f), new(2.4f + rim, 2f + rim)),
            Oval(new(9.6f, 14.4f), new(2.4f + rim, 3.2f + rim)),
        ];

    /// <summary>Clockwise, seen from above.</summary>
    private static Vector2[] Oval(Vector2 at, Vector2 size) =>
        [.. Enumerable.Range(0, 20).Select(i => at + size / 2f * Rotations.Yaw(18f * i).Rotate(Vector3.Forward).XZ())];

    /// <summary>What lies inside the cell of a convex outline, measured from the cell's middle.</summary>
    private static List<Vector2> Cut(Vector2[] outline, Vector2 cell)
    {
        // Moves the cell's middle to the origin, which also makes the finished mesh local to its
        // cell.
        List<Vector2> inside = [.. outline.Select(point => point - cell)];
        // Trims by one side at a time, each pass working on what the last one left.
        foreach (var side in (Vector2[])[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
        {
            var whole = inside;
            inside = [];
            // Pairs each point with the next; the appended copy supplies the first point again
            // after the last, and Zip drops the rest.
            foreach (var (from, to) in whole.Zip(whole.Skip(1).Concat(whole)))
            {
                var fromOver = Vector2.Dot(from, side) - HeapRecipe.CellSize / 2f;
                var toOver = Vector2.Dot(to, side) - HeapRecipe.CellSize / 2f;
                if (fromOver <= 0f)
                {
                    inside.Add(from);
                }

                // Only an edge that truly crosses the side gets a new point. A point right on the
                // side gives zero and has already been kept, so it isn't doubled. With distances 1
                // and -3, the crossing is a quarter of the way along.
                if (fromOver * toOver < 0f)
                {
                    inside.Add(Vector2.Lerp(from, to, fromOver / (fromOver - toOver)));
                }
            }
        }

        return inside;
    }
}
