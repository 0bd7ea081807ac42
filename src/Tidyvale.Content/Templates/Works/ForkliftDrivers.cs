/*
 * Assembles a forklift and its seated driver into one worker. Build hangs the driver from the
 * chassis and the load from the forks, so that each moves with what carries it, while the axles
 * hang from the root. The controller's second clip turns the axles and bobs the chassis by their
 * child names, which must match those given in Build.
 */
namespace Tidyvale.Content.Templates.Works;

/// <summary>A seller on a forklift: quick, with room for a whole order, and never tired.</summary>
internal static class ForkliftDrivers
{
    private static readonly AnimatorController s_controller = WorkerBodies.Controller(
        Moves.Sit,
        Moves
            .Sit.Lasting(0.5f)
            .TurnX("Front axle", t => 360f * t)
            .TurnX("Rear axle", t => 360f * t)
            .MoveY("Chassis", t => 0.03f * Keys.Hop(t, 2f))
    );

    public static Worker Build()
    {
        var root = new Entity("Forklift");
        var chassis = root.Show("Chassis", TruckModels.Forklift).Entity;
        root.Show("Front axle", TruckModels.Axle, new(0f, 0.28f, 0.42f), scale: 0.72f);
        root.Show("Rear axle", TruckModels.Axle, new(0f, 0.28f, -0.45f), scale: 0.72f);
        var driver = new Person(chassis.Child("Seat", new(0f, 0.65f, -0.1f)), Sellers.OutfitOf(2) with { Size = 0.9f });

        // The forks rest at a fixed local height, so their mast is sunk to bring them near the ground.
        var mast = root.Child("Mast", new(0f, 0.2f - Forklifts.RestHeight, 1.32f));
        // The two heights cancel out: 0.2 - RestHeight + RestHeight puts the forks 0.2 above the
        // root.
        var forks = mast.Show("Forks", TruckModels.Forks, new(0f, Forklifts.RestHeight, 0f)).Entity;
        var worker = root.AddWorker(s_controller, forks.AddStock("Load", default, new(1, 2, 4)), speed: 5f);
        worker._forklifts = forks.Add(new Forklifts { _height = 0.5f, _speed = 2.5f });
        (worker.navAgent.Radius, worker.navAgent.AngularSpeed, worker.navAgent.StoppingDistance) = (0.7f, 360f, 1.2f);
        // No elapsed time reaches infinity, so the slowdown never falls due.
        worker.SlowdownTime = float.PositiveInfinity;
        worker.JobFilter.ExcludeJobTypes = [FarmJob.FarmJobType.Use];
        worker.AddBoostSigns();

        // The driver's body hangs from the seat, so its limbs are handed to the worker's animator,
        // the same one the IKController gets.
        driver.GiveLimbsTo(worker.Anmtr);
        root.Add(
            new IKController
            {
                animator = worker.Anmtr,
                leftHandTarget = Grip(-1f),
                rightHandTarget = Grip(1f),
            }
        );
        return worker;

        Transform Grip(float side) => chassis.Child("Grip", new(0.18f * side, 1.14f, 0.47f)).Transform;
    }
}
