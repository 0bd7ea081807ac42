namespace Tidyvale.Game.Venues.Ambient;

/// <summary>A drone that fetches one cargo, sets it down somewhere else and flies off.</summary>
public sealed class DroneTransportation : ScriptedActor
{
    public Walker_StraightPath droneWalker = null!;

    /// <summary>Has the triggers "capture_cargo" and "release_cargo" and the float "cargo_blend".</summary>
    public Animator droneAnimator = null!;
    public float droneHeight = 3f;

    /// <summary>How far east of the cargo the drone stops to pick it up.</summary>
    public float droneOffset;

    /// <summary>The cargo.</summary>
    public Entity captureTarget = null!;
    public Transform cargoContainer = null!;

    /// <summary>Appears where the cargo is delivered.</summary>
    public Entity? transportationFinish;

    /// <summary>Where the drone leaves.</summary>
    public Entity droneFinish = null!;
    public Action? onFinishTransportation;

    /// <summary>
    /// Kept among the save's one-time events, with the cycle's number, once the cargo is delivered, so that a load in
    /// that cycle finds it delivered and the drone at rest. Left empty, the drone flies again at every start.
    /// </summary>
    public string deliveredId = "";

    private readonly TaskStep move_to_capture_target = new();
    private readonly TaskStep capture_cargo = new();
    private readonly TaskStep move_to_transportation_finish = new();
    private readonly TaskStep release_cargo = new();
    private readonly TaskStep move_to_finish = new();

    /// <summary>Starts an active drone. An inactive one is only switched on, and needs a second call.</summary>
    public void StartScript()
    {
        if (IsDelivered)
        {
            return;
        }

        behaviour.ResetAll();
        Entity.SetActive(true);
    }

    public void CaptureCargo_Start() => captureTarget.Transform.SetParent(cargoContainer);

    public void CaptureCargo_Completed()
    {
        capture_cargo.ready = true;
        captureTarget.SetActive(false);
        droneAnimator.SetFloat("cargo_blend", 1f);
    }

    public void ReleaseCargo_Completed()
    {
        release_cargo.ready = true;
        transportationFinish?.SetActive(true);
        droneAnimator.SetFloat("cargo_blend", 0f);
        if (deliveredId.Length > 0 && !IsDelivered)
        {
            PlayerData.CurrentData.oneTimeEvents.Add(DeliveredKey);
        }

        onFinishTransportation?.Invoke();
    }

    protected override void OnWake()
    {
        Func<bool> hasArrived = droneWalker.DestinationIsReached;
        Script(move_to_capture_target, "move_to_capture_target", () => FlyOver(captureTarget, droneOffset), hasArrived);
        Script(capture_cargo, "capture_cargo", Capture);
        Script(
            move_to_transportation_finish,
            "move_to_transportation_finish",
            () => FlyOver(transportationFinish),
            hasArrived
        );
        Script(release_cargo, "release_cargo", () => droneAnimator.SetTrigger("release_cargo"));
        Script(move_to_finish, "move_to_finish", () => FlyOver(droneFinish), hasArrived, () => Entity.SetActive(false));
    }

    private string DeliveredKey => $"{deliveredId}@{PlayerData.CurrentData.CurrentNewGameCycle}";

    private bool IsDelivered => deliveredId.Length > 0 && PlayerData.CurrentData.oneTimeEvents.Contains(DeliveredKey);

    protected override void OnEnable()
    {
        transportationFinish?.SetActive(IsDelivered);
        captureTarget.SetActive(!IsDelivered);
        behaviour.ApplyAll();
    }

    // A drone whose cargo came in an earlier game has only to be at rest, which it is once off.
    protected override void OnStart()
    {
        if (IsDelivered)
        {
            Entity.SetActive(false);
        }
    }

    private void FlyOver(Entity? place, float east = 0f)
    {
        if (place is not null)
        {
            droneWalker.StartMovement(place.Transform.Position + new Vector3(east, droneHeight, 0f));
        }
    }

    private void Capture()
    {
        droneWalker.LookAtPoint(captureTarget.Transform.Position);
        droneAnimator.SetTrigger("capture_cargo");
    }
}
