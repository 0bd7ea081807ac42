/*
 * Dresses the quayside level: the fixed quay, the park that grows in place of the trash, and the
 * water alongside, which changes as the level greens. Build hands the plan from Park to the trash
 * grid early on, and calls Quay and Basin at its end. Park in turn passes Jets to the fountain as
 * a callback. The positions are written out by hand and lean on one another, so a piece that is
 * moved alone may come apart from its neighbours.
 */
namespace Tidyvale.Content.Levels.Harbour;

internal static partial class Quayside
{
    private static void Quay(Site ground)
    {
        ground.Paving(at: new(0f, -11.9f), size: new(26f, 22f), Color.Hex(0xD5D9DE));
        // The three floors meet edge to edge: this strip is 22 long about z 13.5 and so runs from
        // 2.5 to 24.5, where the crosswise floors (0.7 + 1.8 and 26.3 - 1.8) take over. All three
        // end at x -1.95, so a new size needs a new centre too.
        ground.Floor(ShoreProps.Quay(new(2.9f, 22f)), at: new(-3.4f, 13.5f));
        ground.Floor(ShoreProps.Quay(new(18f, 3.6f)), at: new(-10.95f, 0.7f));
        ground.Floor(ShoreProps.Quay(new(18f, 3.6f)), at: new(-10.95f, 26.3f));
        // Both rows keep about half a unit inside the edge of their floor. A sixth step would put
        // a bollard at x -21.5, past the floor's end at -19.95.
        for (var along = 0; along < 5; along++)
        {
            ground.Prop(Props.Bollard, at: new(-4.4f, 3.6f + 5f * along), blocks: false);
            ground.Prop(Props.Bollard, at: new(-6.5f - 3f * along, 2f), blocks: false);
        }

        ground.Prop(ShoreProps.ContainerStack, at: new(-9f, 26.5f), yaw: 80f);
        ground.Prop(ShoreProps.ContainerStack, at: new(-11.3f, -4f), yaw: 8f);
        ground.Prop(ShoreProps.Cargo, at: new(-11.4f, -7.8f), yaw: -15f);
        ground.Prop(ShoreProps.Cargo, at: new(-4f, 26.4f), yaw: 20f);
        ground.Prop(ShoreProps.Cargo, at: new(8.3f, -20.9f), yaw: 20f);
        ground.Prop(ShoreProps.LobsterPots, at: new(-14f, 0.4f), yaw: -20f);
        ground.Prop(ShoreProps.LifebeltPost, at: new(-4.9f, 1.9f), blocks: false);
        ground.Prop(Props.Planter, at: new(-3.8f, -15.6f));
        ground.Prop(ShoreProps.LobsterPots, at: new(-11.8f, -17.4f), yaw: 70f);
        foreach (var at in (Vector2[])[new(-4.6f, -19.2f), new(12.2f, -22.2f), new(12.2f, -1.6f), new(-12.3f, 0.8f)])
        {
            ground.Prop(Props.Lamp, at, blocks: false);
        }

        ground.Grove(at: new(-8f, 30f), radius: 1.6f, count: 2);
        ground.Scatter(at: new(5f, 15f), size: new(16f, 32f), count: 140);
    }

    /// <summary>
    /// The three walks stop about 2.4 short of the fountain's centre at (4.3, 17); the first ends
    /// at (5.2, 14.8), which is 0.9 and 2.2 off. If the fountain moves, those ends must follow. The
    /// with expression works on a copy, so Theme.Harbour keeps its own plants.
    /// </summary>
    private static Regrowth Park() =>
        new Regrowth(
            Theme.Harbour with
            {
                Woodland = [Trees.Lime, Trees.Cypress, Trees.Cherry],
                Shrubs = [Plants.FloweringBush, Plants.Bush],
                Flowers = [Plants.Tuft, Plants.Daisies, Plants.Buttercups, Plants.Poppies, Plants.Thrift],
                Obstacles = ShoreGardens.QuayObstacles,
            }
        )
            .Walk(ShoreGardens.Flagstones, new(5.5f, 3.4f), new(7.2f, 6f), new(7.2f, 11f), new(5.2f, 14.8f))
            .Walk(ShoreGardens.Flagstones, new(-1.3f, 15.6f), new(2f, 16.4f))
            .Walk(ShoreGardens.Flagstones, new(6f, 18.6f), new(7.5f, 21f), new(6.9f, 25f))
            .Centrepiece(ShoreGardens.FlowerBoat, at: new(4.3f, 9f), yaw: -20f)
            .Centrepiece(ShoreGardens.Houses(Palette.Yellow, Palette.Blossom), at: new(10.3f, 7f), yaw: 18f)
            .Centrepiece(ShoreGardens.Fountain, at: new(4.3f, 17f), life: Jets)
            .Centrepiece(ShoreGardens.Houses(Palette.White, Palette.Orange), at: new(10.3f, 19f), yaw: 18f)
            .Centrepiece(ShoreGardens.Houses(Palette.Glass, Palette.Cream), at: new(0.3f, 23f), yaw: -16f)
            .Centrepiece(ShoreGardens.Bandstand, at: new(6.3f, 27f))
            .Prop(Props.Bench, at: new(3.4f, 13.6f), yaw: -15f)
            .Prop(Props.Bench, at: new(3.2f, 20.2f), yaw: -15f)
            .Prop(Props.Lamp, at: new(8.5f, 11f))
            .Prop(Props.Lamp, at: new(8.8f, 23f))
            .Prop(Props.Lamp, at: new(0.6f, 14.4f));

    private static void Jets(Entity fountain)
    {
        foreach (var east in (float[])[-0.85f, 0.85f])
        {
            fountain.Emitter(ParticleLooks.Spray with { Rate = 14f }, new(east, 0.35f, 0f), playing: true);
        }
    }

    private static void Basin(LevelBuilder level)
    {
        const float CraneStarts = 0.3f;
        const float ShipRefitted = 0.5f;
        Vector2 crane = new(-3.4f, 13.2f),
            berth = new(-7.45f, 13f);

        // The two cranes share one threshold and one place, so that the working crane takes over
        // just where and when the idle one goes.
        QuaysideCrane.Idle(level.UntilGreen(CraneStarts, crane).Root);
        QuaysideCrane.AtWork(level.OnceGreen(CraneStarts, crane).Root);
        // The default position leaves the freighter at the origin of the site that Landmark
        // returns. Afloat returns the bobbing hull, so the smoke moves with it.
        level
            .Landmark(ShipRefitted, berth, QuaysideShip.Hulk)
            .Afloat(QuaysideShip.Freighter, default)
            .Emitter(ParticleLooks.Smoke, QuaysideShip.FunnelTop, playing: true);
        // The order decides which slick goes first: four places give the thresholds 0.15, 0.3,
        // 0.45 and 0.6.
        level.Flotsam(new(-11.5f, 5f), new(-12.6f, 12f), new(-7.6f, 22.4f), new(-13f, 19f));
        level.Backdrop.Afloat(SeaLife.Marker, at: new(-16f, 15f));
        level.Backdrop.Gulls(over: new(-8f, 8f), count: 2);

        // This must stay above 0.6, when the last slick goes, because the sailboat takes that
        // slick's place at (-13, 19).
        var busy = level.OnceGreen(0.7f);
        busy.Afloat(SeaLife.Trawler, at: new(-13f, 5f), yaw: 10f);
        busy.Afloat(Props.Sailboat, at: new(-13f, 19f), yaw: -25f);
        busy.Place("Harbour master", new(-3.6f, 6.4f))
            .Bystander(
                new()
                {
                    Hat = Hat.Sailor,
                    Shirt = ShoreProps.Navy,
                    Moustache = true,
                    Girth = 1.2f,
                },
                Moves.Wave
            );
    }
}
