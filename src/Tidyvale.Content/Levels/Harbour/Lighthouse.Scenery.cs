/*
 * Dresses the lighthouse level with paving, trees, crags, the growth for its trash grid, and the
 * life in its cove. Build calls Headland and Cove at its end, while Heaps hands the result of
 * Heath to TrashGrid. Watcher and Hearth are callbacks that bring two of the centrepieces in Heath
 * to life. The rock pool and the gulls take their place from s_tower, so they move with the
 * lighthouse.
 */
namespace Tidyvale.Content.Levels.Harbour;

internal static partial class Lighthouse
{
    private static void Headland(Site ground)
    {
        var flagstone = Color.Hex(0xD9D2C4);
        ground.Paving(at: new(2.3f, -5f), size: new(21.4f, 7.6f), flagstone);
        ground.Paving(at: new(4.1f, -16.3f), size: new(17.8f, 15f), flagstone);
        ground.Path([new(1f, -1.2f), new(1f, 1.6f)]);
        ground.Place("Rock pool", s_tower).Show("Water", LighthouseTower.Pool).Material = new() { Water = true };

        ground.Tree(at: new(3.6f, 24.4f), Trees.StonePine);
        ground.Prop(ShoreProps.LobsterPots, at: new(-5.9f, -21.4f), yaw: 25f);
        ground.Prop(ShoreProps.Cargo, at: new(12f, -12f), yaw: -20f);
        ground.Prop(ShoreProps.LifebeltPost, at: new(-5.6f, -9.6f), blocks: false);
        ground.Prop(Props.Planter, at: new(11.4f, -23.2f));
        ground.Prop(Props.Lamp, at: new(12.4f, -16.8f), blocks: false);
        ground.Scatter(at: new(-5.9f, -18f), size: new(1.4f, 11f), count: 14);
        ground.Prop(Props.Bench, at: new(-8.6f, 0.2f), yaw: 15f);
        ground.Tree(at: new(11.4f, 1.2f), Trees.StonePine);
        ground.Tree(at: new(-1.6f, 25.4f), Trees.Cypress);
        ground.Scatter(at: new(1f, 24f), size: new(7.4f, 7f), count: 30);
        ground.Scatter(at: new(-10f, 14f), size: new(1.6f, 28f), count: 30);
        ground.Scatter(at: new(2f, 0.2f), size: new(22f, 2.2f), count: 30);
        ground.Scatter(at: new(1f, 28.2f), size: new(22f, 1.6f), count: 22);
        // The step varies between 1.9 and 5.3, so it stays positive and the loop ends. From -3 it
        // is about 2.6, which puts the second crag near -0.4. Sines in place of random numbers
        // give the same shore on each build.
        for (var north = -3f; north < Plan.North; north += 3.6f + 1.7f * MathF.Sin(2.3f * north))
        {
            // The crags weave between -14.2 and -12.4, around the level's western edge at -13, and
            // their scale runs from 0.65 to 1.15.
            ground.Prop(
                ShoreProps.Crag,
                at: new(-13.3f + 0.9f * MathF.Sin(1.7f * north), north),
                yaw: 70f * north,
                blocks: false,
                scale: 0.9f + 0.25f * MathF.Cos(north)
            );
        }
    }

    /// <summary>
    /// The with expression changes a copy, so the theme shared by the harbour's levels keeps its
    /// own plants. The first walk leads in from the south and two others branch off near its end,
    /// one towards the lookout and one towards the cottage; move a piece and its walk together.
    /// </summary>
    private static Regrowth Heath() =>
        new Regrowth(
            Theme.Harbour with
            {
                Woodland = [Trees.StonePine, Trees.Pine, Trees.Cypress],
                Shrubs = [Plants.FloweringBush, Plants.BerryBush],
                Flowers = [Plants.DuneGrass, Plants.Bluebells, Plants.Thrift, Plants.Buttercups, Plants.Bluebells],
                Obstacles = ShoreGardens.Rocks,
            }
        )
            .Walk(ShoreGardens.SteppingStone, new(1.1f, 3.5f), new(0.7f, 6f), new(1.1f, 8.5f))
            .Walk(ShoreGardens.SteppingStone, new(-0.3f, 7.5f), new(-3.8f, 8.6f), new(-6f, 11f))
            .Walk(ShoreGardens.SteppingStone, new(2.2f, 8.3f), new(5.8f, 9.8f), new(6.2f, 15f), new(6.2f, 19.2f))
            .Centrepiece(ShoreGardens.Lookout, at: new(-7f, 13f), life: Watcher)
            .Centrepiece(ShoreGardens.KeepersCottage, at: new(7f, 21f), yaw: 16f, Hearth)
            .Centrepiece(ShoreGardens.FlowerBoat, at: new(5f, 7f), yaw: 20f)
            .Centrepiece(Props.Picnic, at: new(-3f, 5f), yaw: -15f);

    private static void Watcher(Entity lookout) =>
        lookout.Bystander(Outfit.Casual(6), Moves.Idle, new(0.3f, 0.08f, -0.4f), yaw: 255f);

    /// <summary>
    /// The smoke plays from the start, unlike the confetti in Beacon, which waits for an event.
    /// </summary>
    private static void Hearth(Entity cottage) =>
        cottage.Emitter(ParticleLooks.Smoke, new(0.86f, 3.1f, 0.36f), playing: true);

    private static void Cove(LevelBuilder level)
    {
        // Shared by the crag, which is there from the start, and the seals, which come at 0.55, so
        // that they turn up at their rock.
        var sealRock = new Vector2(-10.8f, -9.4f);
        level.Backdrop.Prop(ShoreProps.Crag, sealRock, blocks: false, scale: 0.8f);
        level.Backdrop.Afloat(SeaLife.Marker, at: new(-14.5f, -17f));
        level.Backdrop.Gulls(over: s_tower, count: 3);
        level.Flotsam(new(-11f, -14f), new(-15.5f, -9f), new(-16.5f, 10f));
        level.OnceGreen(0.3f).Afloat(SeaLife.Trawler, at: new(-12f, -15f), yaw: 20f);

        var seals = level.OnceGreen(0.55f, sealRock).Root;
        // This seal is raised by 1 to lie on the crag; the next is set off to the side and
        // slightly below zero, in the water.
        seals.Show("Seal", SeaLife.Seal, new(0f, 1f, 0f));
        seals.Show("Seal", SeaLife.Seal, new(3.2f, -0.15f, -1.8f), yaw: 30f);
        level.OnceGreen(0.75f).Dolphin(at: new(-16f, -8f));
    }
}
