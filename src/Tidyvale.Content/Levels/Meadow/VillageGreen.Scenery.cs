/*
 * Dresses the village level with things to look at: paving, plants, houses, two landmarks and a
 * small fête. Scenery is called from Build and does the placing, with Homes for the corner houses
 * and Fete for the bunting and figures. Most props go on the backdrop, while the fête goes on the
 * separate site that OnceGreen returns. Positions are plain numbers that must agree with each
 * other and with the trash map and shops placed by Build.
 */
namespace Tidyvale.Content.Levels.Meadow;

internal static partial class VillageGreen
{
    /// <summary>The ring of coloured setts in the middle of the square.</summary>
    private static readonly Mesh s_rosette = MeshBuilder.Model(m =>
        m.Disc(3.5f, Palette.Cream, Vector3.Up * 0.03f, sides: 24)
            .Around(
                16,
                (sett, i) =>
                    sett.Tile(
                        new(0.95f, 0.7f),
                        (i % 2 == 0 ? Palette.Teal : Palette.Orange).Lighter(0.4f),
                        new(0f, 0.04f, 2.85f)
                    )
            )
    );

    /// <summary>
    /// The colours alternate by index, and the count of 16 is even, so the last sett (orange) meets
    /// the first (teal) without a repeat. The setts lie at height 0.04, just over the disc at 0.03,
    /// so the two surfaces do not share a plane and flicker.
    /// </summary>
    private static void Scenery(LevelBuilder level)
    {
        var ground = level.Backdrop;
        ground.Paving(at: new(0f, -6.05f), size: new(25f, 7.9f));
        // The two pavings meet at z -10: the first runs from -10 to -2.1, this one from -29 to
        // -10, which is the level's south edge. Moving one means moving the other.
        ground.Paving(at: new(0f, -19.5f), size: new(25f, 19f), Color.Hex(0xEFCDB0));
        ground.Path([new(0f, -2.4f), new(0.1f, 0f), new(0f, 1.4f)]);
        ground.Scatter(at: new(0f, -0.2f), size: new(24f, 2f), count: 24);
        ground.Scatter(at: new(0f, 33f), size: new(24f, 7f), count: 40);
        // Each item is placed twice, mirrored across x 0. Multiplying the bench's yaw by side as
        // well turns the pair symmetrically.
        foreach (var side in (float[])[-1f, 1f])
        {
            ground.Prop(Props.Lamp, at: new(2.9f * side, -11f));
            ground.Prop(Props.Lamp, at: new(2.9f * side, -28.4f));
            ground.Prop(Props.Planter, at: new(11.2f * side, -11.2f));
            ground.Tree(at: new(11.6f * side, -22.6f), Trees.Cherry, scale: 0.85f);
            ground.Tree(at: new(5.6f * side, 32.6f), Trees.Cherry);
            ground.Prop(Props.Bench, at: new(8.4f * side, -11.2f), yaw: 8f * side);
            ground.Fence([new(12.8f * side, -1f), new(12.8f * side, 36f)], Palette.White);
        }

        // The rosette lies where TheSquare puts the "square" decoration, so the two positions
        // belong together. The lookup must find a MeshView, as its result is used without a null
        // check.
        ground.Prop(s_rosette, at: new(0f, -16.4f), blocks: false).GetInChildren<MeshView>()!.CastsShadow = false;
        ground.Prop(Props.PicnicTable, at: new(3.6f, -22.6f), yaw: -16f, scale: 0.8f);
        ground.Prop(Props.Parasol(Palette.Teal), at: new(4.9f, -22f), scale: 0.85f);
        Homes(ground);
        VillageMaypole.Build(level.Landmark(0.55f, at: new(0f, 16f), VillageMaypole.Ruin).Root);
        VillageClockTower.Build(level.Landmark(0.85f, at: new(0f, 27.2f), VillageClockTower.Ruin).Root);
        Fete(level.OnceGreen(0.3f));
    }

    private static void Homes(Site ground)
    {
        var (thatched, tiled) = (
            ValeHouses.Home(Palette.White, Color.Hex(0xE2B457)),
            ValeHouses.Home(Palette.Cream, Palette.Red)
        );
        // Two meshes serve four houses, set crosswise so that neighbours differ. They stand at the
        // corners that the trash map draws as dots.
        ground.Prop(thatched, at: new(-9.6f, 1.2f), yaw: -14f, scale: 0.9f);
        ground.Prop(tiled, at: new(9.6f, 1.2f), yaw: 14f, scale: 0.9f);
        ground.Prop(tiled, at: new(-9.8f, 29.4f), yaw: -16f);
        ground.Prop(thatched, at: new(9.8f, 29.4f), yaw: 16f);
    }

    /// <summary>Bunting over the square, and villagers who come out to see.</summary>
    private static void Fete(Site ground)
    {
        // The strings hang at height 2.9 between the lamps that Scenery sets at x -2.9 and 2.9, z
        // -11 and -28.4. If a lamp moves, its string has to follow.
        var bunting = MeshBuilder.Model(m =>
            m.Pennants(new(-2.9f, 2.9f, -11f), new(2.9f, 2.9f, -11f))
                .Pennants(new(-2.9f, 2.9f, -28.4f), new(2.9f, 2.9f, -28.4f))
        );
        ground.Root.Show("Bunting", bunting);
        ground.Root.AddFigure(Outfit.Casual(7), Moves.Wave, new(-6.8f, 0f, -0.2f));
        ground.Root.AddFigure(Outfit.Casual(2), Moves.Cheer, new(6.6f, 0f, 0f));
    }
}
