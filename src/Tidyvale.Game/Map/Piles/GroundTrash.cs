/*
 * Moves a thrown piece through arc, wait and pursuit, then hands its item to a worker. MakeFly
 * sets the start values, and OnUpdate picks the phase from the clock t. The trigger callbacks fill
 * WorkersInContact, from which OnUpdate takes Trg. HomeOn either gives up a full worker, so that
 * the search resumes, or delivers and disables the component until MakeFly enables it again.
 */
namespace Tidyvale.Game.Map.Piles;

/// <summary>A loose piece of trash: thrown, it lands and then homes on a passing trash worker with room for it.</summary>
public sealed class GroundTrash : Component
{
    private const float HomingAcceleration = 45f;
    private const float PickupDistance = 1f;

    /// <summary>Height of the throw over its time, both from 0 to 1.</summary>
    public Curve Curve = null!;

    public Vector2 MinMaxFlyTime;
    public Vector2 MinMaxFlyHeight;

    /// <summary>Seconds after landing before the piece homes.</summary>
    public float PickupDelay;

    public float PlayerFollowSpeed = 20f;
    public ProductItem MyItem = null!;

    private readonly List<TrashWorker> WorkersInContact = [];
    private Vector3 StartPoint;
    private Vector3 TargetPoint;
    private float t;
    private float trgTime;
    private float h;
    private TrashWorker? Trg;
    private float Spd;
    private bool picked;

    public void MakeFly(Vector3 TrgPoint)
    {
        Enabled = true;
        StartPoint = Transform.Position;
        TargetPoint = TrgPoint;
        t = 0f;
        trgTime = MinMaxFlyTime.GetRandomValue();
        h = MinMaxFlyHeight.GetRandomValue();
        picked = false;
    }

    protected override void OnEnable() => SoundsManager.CreateSoundOnCamera("fx:get_trash", 2f, true);

    protected override void OnUpdate()
    {
        // With a flight time of 0 this is skipped, so the division below never sees a zero.
        if (t < trgTime)
        {
            t += Time.Delta;
            var progress = t / trgTime;
            Transform.Position =
                Maths.Lerp(StartPoint, TargetPoint, progress) + Vector3.Up * Curve.Evaluate(progress) * h;
        }

        if (!Trg.Exists())
        {
            // Destroyed workers must go first, as the search reads Carry on each one left. It
            // takes the first to have entered, not the nearest.
            WorkersInContact.RemoveAll(static worker => !worker.Exists());
            Trg = WorkersInContact.Find(static worker => worker.Carry.FreeCapacity > 0);
        }
        else if (t < trgTime + PickupDelay)
        {
            // The wait runs only while a target is held: with trgTime 1 and PickupDelay 0.5,
            // homing starts once t reaches 1.5.
            t += Time.Delta;
        }
        else
        {
            HomeOn(Trg);
        }
    }

    protected override void OnTriggerEnter(Volume other)
    {
        if (WorkerOf(other) is { } worker)
        {
            WorkersInContact.Add(worker);
        }
    }

    protected override void OnTriggerExit(Volume other)
    {
        if (WorkerOf(other) is { } worker)
        {
            // Takes out one entry, so a worker that entered with two volumes stays listed until
            // both leave. Trg is untouched: a worker already chosen is still pursued.
            WorkersInContact.Remove(worker);
        }
    }

    private TrashWorker? WorkerOf(Volume other) =>
        !picked && !other.IsTrigger && other.Entity.Tag == "trash_worker" ? other.Get<TrashWorker>() : null;

    private void HomeOn(TrashWorker worker)
    {
        if (worker.Carry.FreeCapacity <= 0)
        {
            Trg = null;
            return;
        }

        var goal = worker.Transform.Position;
        // From rest, 45 per second reaches the default top speed of 20 in about 0.44 seconds.
        Spd = Maths.MoveTowards(Spd, PlayerFollowSpeed, HomingAcceleration * Time.Delta);
        Transform.Position = Maths.MoveTowards(Transform.Position, goal, Spd * Time.Delta);
        if (Vector3.Distance(Transform.Position, goal) < PickupDistance)
        {
            picked = true;
            Enabled = false;
            worker.Carry.AddItem(MyItem);
        }
    }
}
