/*
 * Builds a field worker who digs, waters and harvests, and ties its animation to its tools and
 * hitboxes. The controller's clips raise events by method name, and Build binds the same names to
 * handlers on a ShovelAction, a HarvestSwing and the worker itself. The water hitbox works
 * otherwise: the pour clip shows and hides it by its child name. Tools and hitboxes start hidden.
 */
namespace Tidyvale.Content.Templates.Works;

/// <summary>A worker with a hoe, a watering can and a pitchfork, for crops and for piles of trash.</summary>
internal static class FieldHands
{
    /// <summary>
    /// Shared by the pour clip and Build, as the clip finds the hitbox by this name alone.
    /// </summary>
    private const string CanSpout = "Spout";

    /// <summary>
    /// The spout shows from 0.4 to 0.9 of each loop, and the reset follows at 0.95, once the spout
    /// is off again.
    /// </summary>
    private static readonly Clip s_pour = Clip.Loop(0.9f)
        .TurnX(Person.RightArmPart, t => -70f + 8f * Keys.Wave(t))
        .TurnX(Person.RightHandPart, t => 95f + 12f * Keys.Wave(t))
        .TurnY(Person.BodyPart, t => 14f * Keys.Wave(t))
        .Show(CanSpout, from: 0.4f, until: 0.9f)
        .Event(0.95f, nameof(Worker.ResetWorkHitbox));

    private static readonly AnimatorController s_controller = WorkerBodies.OnFoot(
        ("dig", Moves.Dig.Event(Moves.Impact, nameof(ShovelAction.startDig)).Event(0.8f, nameof(ShovelAction.endDig))),
        ("water", s_pour),
        (
            "harvest",
            Moves
                .Swing.Event(0.45f, nameof(HarvestSwing.startSwing))
                .Event(Moves.Impact, nameof(HarvestSwing.Harvest))
                .Event(0.75f, nameof(HarvestSwing.endSwing))
        )
    );

    public static Outfit Farmer { get; } =
        new()
        {
            Hat = Hat.Straw,
            Shirt = Palette.Red,
            Apron = Palette.Blue,
            Trousers = Palette.Blue.Darker(0.2f),
        };

    public static Worker Build(Outfit outfit, int load)
    {
        var root = new Entity("Field hand");
        var hand = new Person(root, outfit).RightHand;
        var worker = root.AddWorker(s_controller, root.CarryStock(load), speed: 3.2f);
        worker.FieldJobPositionShift = 0.7f;
        worker.ProcessedInCropBooking = true;

        var fork = hand.Show("Pitchfork", FarmTools.Pitchfork).Hidden().Entity;
        var can = hand.Show("Can", FarmTools.WateringCan).Hidden().Entity;
        can.Emitter(ParticleLooks.Spray with { Speed = (0.8f, 1.4f) }, new(0f, 0.06f, 0.85f), playing: true);
        (worker.HarvestOutfit, worker.WaterOutfit) = ([fork], [can]);
        worker.TiltOutfit = [hand.Show("Hoe", FarmTools.Hoe).Hidden().Entity];
        worker._workerTools = [fork.Add(new WorkerToolData { toolObject = fork })];

        // The returned entity is dropped, as the clip finds the spout by name; the blade's entity
        // goes into SwingObjects instead.
        Hitbox(worker, CanSpout, WorkHitbox.WorkHitboxType.Water);
        var shovel = root.Add(
            new ShovelAction { SwingObjects = [Hitbox(worker, "Blade", WorkHitbox.WorkHitboxType.Tilt)] }
        );
        var swing = root.Add(new HarvestSwing { swingSound = SoundIds.Swing });
        // These are the names that the clips raise, so an event added to a clip needs its handler
        // here too.
        worker
            .Anmtr.On(nameof(shovel.startDig), shovel.startDig)
            .On(nameof(shovel.endDig), shovel.endDig)
            .On(nameof(swing.startSwing), swing.startSwing)
            .On(nameof(swing.Harvest), swing.Harvest)
            .On(nameof(swing.endSwing), swing.endSwing)
            .On(nameof(worker.ResetWorkHitbox), worker.ResetWorkHitbox);

        // A dig cut short would leave the blade's hitbox on, and a crop already inside it would never enter it.
        worker.OnFinishHarvest += shovel.endDig;
        return worker;
    }

    /// <summary>
    /// Makes a hidden trigger box ahead of the worker: z runs from 0.7 - 0.75 = -0.05 to 1.45. It
    /// is a child of the worker and not of a tool, so it keeps its place while the hand swings.
    /// </summary>
    private static Entity Hitbox(Worker worker, string name, WorkHitbox.WorkHitboxType type)
    {
        var hitbox = worker.Entity.Child(name).Hidden();
        hitbox.Add(
            new Volume
            {
                IsTrigger = true,
                Center = new(0f, 0.3f, 0.7f),
                Size = new(0.7f, 1f, 1.5f),
            }
        );
        return hitbox.Add(new WorkHitbox { MyWorker = worker, MyType = type }).Entity;
    }
}
