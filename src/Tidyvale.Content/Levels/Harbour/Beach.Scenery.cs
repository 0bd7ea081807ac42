namespace Tidyvale.Content.Levels.Harbour;

internal static partial class Beach
{
    private static void Promenade(Site ground)
    {
        ground.Floor(ShoreProps.Boards(new(17.4f, 7.2f)), at: new(4.7f, -4.8f));
        ground.Floor(ShoreProps.Boards(new(2.4f, 15.2f)), at: new(-2.4f, -16f));
        ground.Floor(ShoreProps.Boards(new(27.4f, 3f)), at: new(0f, -25.2f));
        foreach (var (index, paint) in new[] { Palette.Red, Palette.Blue, Palette.Yellow }.Index())
        {
            ground.Prop(ShoreProps.BeachHut(paint), at: new(-12.2f + 2.1f * index, -7.8f + 0.5f * index), yaw: -12f);
        }

        ground.Prop(Props.Bench, at: new(10.4f, -25f));
        ground.Prop(ShoreProps.Surfboards, at: new(-5f, -5.2f), yaw: 15f);
        ground.Prop(Props.Rowboat, at: new(-10.6f, 17.6f), yaw: -30f, blocks: false);
        ground.Prop(Props.Bench, at: new(-7.4f, -25f));
        ground.Prop(Props.Planter, at: new(-10f, -25f));
        ground.Tree(at: new(13.4f, -0.2f), Trees.Palm);
        ground.Tree(at: new(13f, -25f), Trees.SmallPalm);
        ground.Tree(at: new(-13.4f, -25.4f), Trees.SmallPalm);
        ground.Tree(at: new(11.4f, 24.6f), Trees.Palm);
        ground.Scatter(at: new(2f, 25.8f), size: new(24f, 1.6f), count: 20, Waterfront.Beachcombings);
        ground.Scatter(at: new(6f, -12f), size: new(16f, 25f), count: 90, Waterfront.Beachcombings);
        ground.Scatter(at: new(-8f, -15f), size: new(12f, 18f), count: 50, Waterfront.Beachcombings);
    }

    private static void Bay(LevelBuilder level)
    {
        const float WheelTurns = 0.45f;
        var pier = new Vector2(-7.8f, 4f);

        level.Backdrop.Prop(BeachWheel.Pier, pier);
        BeachWheel.Turning(level.Landmark(WheelTurns, pier, BeachWheel.Derelict).Root);
        level.Flotsam(new(-9.6f, -0.8f), new(-14f, 2f), new(-13.5f, 13f));
        level.Backdrop.Gulls(over: new(-6f, 12f), count: 2);
        level.OnceGreen(0.8f).Dolphin(at: new(-14.5f, 12f));
    }

    private static void Bathers(LevelBuilder level)
    {
        (Vector2 At, Color Color)[] pitches =
        [
            new(new(-6.2f, 15.6f), Palette.Red),
            new(new(-0.9f, 7.6f), Palette.Teal),
            new(new(-3f, 12f), Palette.Orange),
        ];
        foreach (var (index, (at, color)) in pitches.Index())
        {
            var pitch = level.OnceGreen(0.15f + 0.25f * index, at).Root;
            pitch.Show("Towel", ShoreProps.Towel(color), yaw: 60f);
            pitch.Show("Parasol", Props.Parasol(color), new(0.4f, 0f, 1.1f), scale: 0.85f);
            pitch.Bystander(Outfit.Casual(3 + 4 * index), Moves.Sit, Vector3.Down * 0.35f, yaw: 235f);
        }

        level.Backdrop.Prop(ShoreProps.LifeguardTower, at: new(-4.9f, -2.6f), yaw: 20f);
        var safe = level.OnceGreen(0.6f);
        safe.Place("Lifeguard", new(-4.9f, -2.6f))
            .Bystander(
                new()
                {
                    Shirt = Palette.Yellow,
                    Trousers = Palette.Red,
                    Hat = Hat.Cap,
                    HatColor = Palette.Red,
                },
                Moves.Idle,
                Vector3.Up * 1.7f,
                yaw: 215f
            );
        safe.Afloat(SeaLife.SwimRing, at: new(-8.4f, -0.4f))
            .Bystander(Outfit.Casual(8), Moves.Wave, Vector3.Down * 0.6f);
        safe.Afloat(SeaLife.SwimRing, at: new(-11.6f, -1.4f))
            .Bystander(Outfit.Casual(14), Moves.Idle, Vector3.Down * 0.6f);
        safe.Afloat(Props.Sailboat, at: new(-15f, 3f), yaw: 20f);
    }
}
