/*
 * Dresses the beach level with its boardwalks, the growth for its trash grid, and the life in its
 * bay and on its sand. Build calls Promenade, Bay and Bathers last, and hands the result of Dunes
 * to TrashGrid. Rally and Sunbathers are callbacks that fill two of the centrepieces in Dunes,
 * with positions relative to the piece. What goes on level.Backdrop is placed outright, while what
 * hangs on OnceGreen waits for the threshold given there.
 */
namespace Tidyvale.Content.Levels.Harbour;

internal static partial class Beach
{
    /// <summary>
    /// One loop drives both axes of the ball that Rally shows between the two players; the factor
    /// 1.3 scales the sideways and the upward movement alike.
    /// </summary>
    private static readonly AnimatorController s_rally = AnimatorController.Playing(
        Clip.Loop(2.4f).MoveX("", t => 1.3f * Keys.Wave(t, 1f, 0.25f)).MoveY("", t => 1.3f * Keys.Hop(t, 2f))
    );

    private static void Promenade(Site ground)
    {
        ground.Floor(ShoreProps.Boards(new(17.4f, 7.2f)), at: new(4.7f, -4.8f));
        ground.Floor(ShoreProps.Boards(new(2.4f, 15.2f)), at: new(-2.4f, -16f));
        ground.Floor(ShoreProps.Boards(new(27.4f, 3f)), at: new(0f, -25.2f));
        // The index sets the huts in a slanting row: they stand at (-12.2, -7.8), (-10.1, -7.3)
        // and (-8, -6.8).
        foreach (var (index, paint) in new[] { Palette.Red, Palette.Blue, Palette.Yellow }.Index())
        {
            ground.Prop(ShoreProps.BeachHut(paint), at: new(-12.2f + 2.1f * index, -7.8f + 0.5f * index), yaw: -12f);
        }

        ground.Prop(Props.Bench, at: new(10.4f, -25f));
        ground.Prop(ShoreProps.Surfboards, at: new(-5.3f, -7.4f), yaw: 15f);
        ground.Prop(Props.Rowboat, at: new(-9.4f, 17f), yaw: -30f, blocks: false);
        ground.Prop(Props.Bench, at: new(-7.4f, -25f));
        ground.Prop(Props.Planter, at: new(-10f, -25f));
        ground.Tree(at: new(13.4f, -0.2f), Trees.Palm);
        ground.Tree(at: new(13f, -25f), Trees.SmallPalm);
        ground.Tree(at: new(-13.4f, -25.4f), Trees.SmallPalm);
        ground.Tree(at: new(11.4f, 24.6f), Trees.Palm);
        ground.Scatter(at: new(2f, 25.8f), size: new(24f, 1.6f), count: 20, Waterfront.Beachcombings);
        // The count has to grow with the area to keep the look even: 90 pieces on 16 by 25 and the
        // next call's 50 on 12 by 18 both come to about 0.23 per square unit.
        ground.Scatter(at: new(6f, -12f), size: new(16f, 25f), count: 90, Waterfront.Beachcombings);
        ground.Scatter(at: new(-8f, -15f), size: new(12f, 18f), count: 50, Waterfront.Beachcombings);
    }

    private static Regrowth Dunes() =>
        new Regrowth(Theme.Harbour with { Woodland = [Trees.Palm, Trees.SmallPalm], Obstacles = ShoreGardens.Rocks })
        {
            // A circle decides where the ground is sandy: the parasol at (7, 7) is about 19.2 from
            // its centre and lies on sand, the picnic table at (9, 17) is about 24.7 away and does
            // not.
            IsSandy = at => Vector2.Distance(at, new(-12f, 4f)) < 21f,
        }
            .Walk(
                ShoreGardens.Plank,
                new(10.2f, 1.4f),
                new(10.2f, 9f),
                new(8.2f, 13.6f),
                new(4.6f, 18f),
                new(-1.4f, 20.4f),
                new(-3f, 24.6f)
            )
            .Centrepiece(ShoreGardens.BallNet, at: new(3f, 13f), yaw: 35f, Rally)
            .Centrepiece(Props.Parasol(Palette.Blue), at: new(7f, 7f), life: Sunbathers)
            .Centrepiece(ShoreGardens.BathingHuts, at: new(-5f, 19f), yaw: 16f)
            .Centrepiece(Props.PicnicTable, at: new(9f, 17f), yaw: -20f)
            .Prop(ShoreProps.Surfboards, at: new(-1.6f, 18.2f), yaw: -10f)
            .Prop(ShoreProps.Towel(Palette.Purple), at: new(2.6f, 6f), yaw: 60f);

    /// <summary>
    /// The players stand 1.5 to either side of the middle, and their yaws of 110 and 250 mirror
    /// each other, so a change to one side needs its counterpart on the other.
    /// </summary>
    private static void Rally(Entity court)
    {
        court.Bystander(Outfit.Casual(5), Moves.Cheer, new(-1.5f, 0f, 0f), yaw: 110f);
        court.Bystander(Outfit.Casual(12), Moves.Cheer, new(1.5f, 0f, 0f), yaw: 250f);
        court.Show("Ball", HarbourGoodsModels.BeachBall, Vector3.Up * 1.9f).Entity.Add(new Animator(s_rally));
    }

    private static void Sunbathers(Entity pitch)
    {
        pitch.Show("Towel", ShoreProps.Towel(Palette.Blue), new(-0.9f, 0f, -1f), yaw: 35f);
        pitch.Show("Towel", ShoreProps.Towel(Palette.Yellow), new(0.8f, 0f, -1.3f), yaw: 25f);
        // The sitter shares the blue towel's place and is sunk by 0.35; the yellow towel stays
        // free.
        pitch.Bystander(Outfit.Casual(9), Moves.Sit, new(-0.9f, -0.35f, -1f), yaw: 215f);
    }

    private static void Bay(LevelBuilder level)
    {
        const float WheelTurns = 0.45f;
        // The pier and the wheel are placed by separate calls, so they share this point to stay
        // together.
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
            new(new(-6.6f, 14.8f), Palette.Red),
            new(new(-0.9f, 7.6f), Palette.Teal),
            new(new(-3f, 12f), Palette.Orange),
        ];
        foreach (var (index, (at, color)) in pitches.Index())
        {
            // The thresholds come to 0.15, 0.4 and 0.65, so the pitches fill one after another in
            // the order of the array. Towel, parasol and bather hang under one root and appear
            // together.
            var pitch = level.OnceGreen(0.15f + 0.25f * index, at).Root;
            pitch.Show("Towel", ShoreProps.Towel(color), yaw: 60f);
            pitch.Show("Parasol", Props.Parasol(color), new(0.4f, 0f, 1.1f), scale: 0.85f);
            pitch.Bystander(Outfit.Casual(3 + 4 * index), Moves.Sit, Vector3.Down * 0.35f, yaw: 235f);
        }

        level.Backdrop.Prop(ShoreProps.LifeguardTower, at: new(-4.9f, -2.6f), yaw: 20f);
        // One group holds the lifeguard, the swimmers and the sailboat, so they share the
        // threshold of 0.6. The tower itself is on the backdrop and does not wait.
        var safe = level.OnceGreen(0.6f);
        // This position must match the tower's, and the lift of 1.7 puts the lifeguard up on it.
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
