namespace Tidyvale.Content.Levels.Harbour;

internal static partial class Quayside
{
    private static void Quay(Site ground)
    {
        ground.Paving(at: new(0f, -11.9f), size: new(26f, 22f), Color.Hex(0xD5D9DE));
        ground.Floor(ShoreProps.Quay(new(2.9f, 22f)), at: new(-3.4f, 13.5f));
        ground.Floor(ShoreProps.Quay(new(18f, 3.6f)), at: new(-10.95f, 0.7f));
        ground.Floor(ShoreProps.Quay(new(18f, 3.6f)), at: new(-10.95f, 26.3f));
        for (var along = 0; along < 5; along++)
        {
            ground.Prop(Props.Bollard, at: new(-4.4f, 3.6f + 5f * along), blocks: false);
            ground.Prop(Props.Bollard, at: new(-6.5f - 3f * along, 2f), blocks: false);
        }

        ground.Prop(ShoreProps.ContainerStack, at: new(-9f, 26.5f), yaw: 80f);
        ground.Prop(ShoreProps.ContainerStack, at: new(-11.3f, -4f), yaw: 8f);
        ground.Prop(ShoreProps.Cargo, at: new(-11.4f, -7.8f), yaw: -15f);
        ground.Prop(ShoreProps.Cargo, at: new(-4f, 26.4f), yaw: 20f);
        ground.Prop(ShoreProps.Cargo, at: new(11.8f, -11.4f), yaw: 20f);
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

    private static void Basin(LevelBuilder level)
    {
        const float CraneStarts = 0.3f;
        const float ShipRefitted = 0.5f;
        Vector2 crane = new(-3.4f, 13.2f),
            berth = new(-7.45f, 13f);

        QuaysideCrane.Idle(level.UntilGreen(CraneStarts, crane).Root);
        QuaysideCrane.AtWork(level.OnceGreen(CraneStarts, crane).Root);
        level
            .Landmark(ShipRefitted, berth, QuaysideShip.Hulk)
            .Afloat(QuaysideShip.Freighter, default)
            .Emitter(ParticleLooks.Smoke, QuaysideShip.FunnelTop, playing: true);
        level.Flotsam(new(-11.5f, 5f), new(-12.6f, 12f), new(-7.6f, 22.4f), new(-13f, 19f));
        level.Backdrop.Afloat(SeaLife.Marker, at: new(-16f, 15f));
        level.Backdrop.Gulls(over: new(-8f, 8f), count: 2);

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
