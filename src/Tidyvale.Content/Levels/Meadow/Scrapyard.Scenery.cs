/*
 * Dresses the scrapyard in two states and swaps them as the ground turns green. Scenery puts the
 * lasting props on the backdrop, then has Squalor fill a site that stays until 0.4 of green and
 * Garden fill one that appears at 0.4. Both call Hoardings and reuse the same spots, so wrecks
 * seem to be mended in place. The giant is a ruin until 0.7.
 */
namespace Tidyvale.Content.Levels.Meadow;

internal static partial class Scrapyard
{
    private static void Scenery(LevelBuilder level)
    {
        var ground = level.Backdrop;
        ground.Paving(at: new(0f, -11.2f), size: new(23f, 19.6f), Color.Hex(0xD5D2CC));
        ground.Path([new(0f, -1.6f), new(0.1f, 0f), new(0f, 1.4f)], width: 2.2f);
        ScrapyardCrane.Build(ground.Place("Crane", new(-6.4f, -12.2f)));
        ground.Prop(ScrapProps.Drums, at: new(-10f, -3f));
        ground.Prop(ScrapProps.Tyres, at: new(-10.2f, -6.2f), yaw: 30f);
        ground.Prop(ScrapProps.Tyres, at: new(9.4f, -3f), yaw: -20f);
        ground.Prop(ScrapProps.Bales, at: new(9.6f, -6.2f), yaw: 18f);
        ground.Prop(ScrapProps.Drums, at: new(-10f, -19.2f), yaw: 50f);
        ground.Prop(ScrapProps.BicycleRack, at: new(4.6f, -19.6f));
        ground.Prop(Props.Lamp, at: new(1.6f, -20.2f));
        ground.Prop(ScrapProps.Skip, at: new(9f, -19.4f), yaw: -14f);
        ground.Scatter(at: new(0f, 26.5f), size: new(24f, 3f), count: 22);
        ground.Tree(at: new(-10.6f, 26f), Trees.Birch);
        ground.Tree(at: new(10.4f, 25.8f), Trees.Pine);

        Squalor(level.UntilGreen(0.4f));
        Garden(level.OnceGreen(0.4f));
        var giant = level.Landmark(0.7f, at: new(0f, 20f), ScrapyardGiant.Ruin);
        ScrapyardGiant.Build(giant.Root);
        // Placed relative to the giant at (0, 20), so this bed lands at about (-0.9, 17.9) and
        // belongs to the rebuilt landmark.
        giant.Root.Show(
            "Bed",
            ScrapProps.TyrePlanter(Palette.Yellow, Plants.Poppies),
            new(-0.9f, 0f, -2.1f),
            scale: 1.5f
        );
        giant.Root.AddFigure(Outfit.Casual(3) with { Size = 0.75f }, Moves.Cheer, new(2.2f, 0f, -2.2f), yaw: 220f);
    }

    private static void Squalor(Site ground)
    {
        Hoardings(ground, ScrapProps.Rust, Palette.Steel.Darker(0.2f), Palette.Mud);
        // Garden puts car planters at the spots of these two wrecks, so moving one here means
        // moving its planter too. The second planter is turned half round, from 24 to 204 degrees.
        ground.Prop(ScrapProps.WreckPile, at: new(8.6f, 1.8f), yaw: -20f, blocks: false);
        ground.Prop(ScrapProps.Wreck(Palette.Blue), at: new(-9.2f, 1.2f), yaw: 24f, blocks: false);
        foreach (var at in (Vector2[])[new(-1f, -11f), new(-4f, -17.4f), new(2.4f, -18.4f), new(-0.4f, -3.2f)])
        {
            // The turn comes from the stain's own place, so one mesh looks different at each: at
            // -3.2 it is -128 degrees, at -11 it is -440, the same as -80.
            ground.Prop(ScrapProps.OilStain, at, yaw: 40f * at.Y, blocks: false);
        }

        ground.Rubbish(at: new(-7.6f, -0.5f), trail: 1);
        ground.Rubbish(at: new(6f, -0.8f));
        ground.Scatter(at: new(0f, -0.3f), size: new(24f, 2f), count: 18, [Plants.DryTuft, Props.Pebbles]);
    }

    private static void Garden(Site ground)
    {
        Hoardings(ground, Palette.Teal, Palette.Yellow, Palette.White, Palette.Blossom);
        ground.Prop(ScrapProps.CarPlanter, at: new(8.6f, 1.8f), yaw: -20f, blocks: false);
        ground.Prop(ScrapProps.CarPlanter, at: new(-9.2f, 1.2f), yaw: 204f, blocks: false);
        Mesh[] beds =
        [
            ScrapProps.TyrePlanter(Palette.Blue, Plants.Buttercups),
            ScrapProps.TyrePlanter(Palette.White, Plants.Poppies),
        ];
        foreach (var (index, east) in ((float[])[-6.4f, -4.2f, 4f, 6f]).Index())
        {
            // The remainder alternates the two beds, blue, white, blue, white from west to east;
            // the places leave the middle open for the path.
            ground.Prop(beds[index % beds.Length], at: new(east, -0.4f), blocks: false);
        }
    }

    private static void Hoardings(Site ground, params Color[] paints)
    {
        // One mesh serves both sides of the yard, and the paints are the only thing that the two
        // callers vary.
        var hoarding = ScrapProps.Hoarding(length: 27f, paints);
        ground.Root.Show("Hoarding", hoarding, new(-12.7f, 0f, -1f));
        ground.Root.Show("Hoarding", hoarding, new(12.5f, 0f, -1f));
    }
}
