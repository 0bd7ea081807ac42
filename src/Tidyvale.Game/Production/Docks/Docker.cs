namespace Tidyvale.Game.Production.Docks;

/// <summary>A delivery truck: it queues, docks, is loaded with what it ordered, pays and leaves.</summary>
[Keeps(nameof(_watching), nameof(_watch), nameof(_parkingSoundOf), nameof(_parkingSound))]
public sealed partial class Docker : Component
{
    private const float RepathSeconds = 0.2f;
    private const float LoadedWaitSeconds = 1f;
    private const float LoaderCheckSeconds = 3f;
    private const float EmojiSeconds = 3f;
    private const float ParkingTurnSpeed = 360f;
    private const float BodyTurnSpeed = 90f;
    private const float RoadReach = 5f;

    /// <summary>Enabled in the truck's first frame. Its stopping distance must be below 1.</summary>
    public NavAgent navAgent = null!;

    /// <summary>The body, which turns the way the truck is going.</summary>
    public Transform VisualRoot = null!;

    /// <summary>Seconds from leaving the queue until the truck goes, loaded or not.</summary>
    public float DockTime = 10f;

    /// <summary>Stays until the order is complete, whatever <see cref="DockTime"/> says.</summary>
    public bool DockedUntillFull;

    /// <summary>One of these pops up as the truck leaves.</summary>
    public List<Template<Entity>> Emojis = [];

    /// <summary>Seconds from starting to leave until the emoji shows and the dock is free.</summary>
    public float EmojiSpawnDelay = 0.5f;

    /// <summary>Shown while the truck waits and the player has nobody to load it.</summary>
    public Entity noLoaderMarker = null!;

    private float _repath;
    private Entity? _emoji;
    private string? _parkingSoundOf;
    private string _parkingSound = "";

    /// <summary>Seconds since the truck began to leave, counted toward its emoji.</summary>
    private float _emjDly;
    private Vector3 _lastPos;
    private Routine? _watching;
    private LoaderWatch? _watch;

    public enum State
    {
        Gone = -1,
        Queued,
        AtDock,
        Loaded,
        Leaving,
    }

    public State state { get; private set; }
    public DockQueue MyQueue { get; set; } = null!;
    public TransferDock? TargetDock { get; private set; }

    /// <summary>The generator that takes the truck back when it has driven off; without one it is destroyed.</summary>
    internal FacilityDockerGenerator? Home { get; set; }

    /// <summary>Place in the queue; 0 is its head.</summary>
    public int queuePos { get; private set; }

    /// <summary>The truck has reached its dock point.</summary>
    public bool OrderCanBeTaken { get; private set; }

    public Vector3 MyDockPos() => MyQueue.QueuePos[Math.Min(queuePos, MyQueue.QueuePos.Count - 1)].Position;

    public void UpdateDockerQueuePos(int newPos) => queuePos = newPos;

    public void TryGetDock() => TargetDock = TargetDock.OrNull() ?? Facility.Instance?.GetBestDock(MyQueue);

    public bool OrderIsComplete() => state == State.Leaving;

    /// <summary>Drives off at once, without a bonus.</summary>
    public void ForceSkip()
    {
        ReleaseDock();
        HideWidget();
        state = State.Leaving;
        MyQueue.RemoveFromQueue(this);
    }

    internal static void SnapToRoad(Transform transform)
    {
        if (NavMap.TrySample(transform.Position, RoadReach, out var onRoad))
        {
            transform.Position = onRoad;
        }
    }

    protected override void OnStart()
    {
        queuePos = MyQueue.AddToQueue(this);
        _lastPos = Transform.Position;
        SnapToRoad(Transform);
        navAgent.Enabled = true;
    }

    protected override void OnDestroy() => ReleaseDock();

    // Not a switch: a truck may pass through several states in one frame.
    protected override void OnUpdate()
    {
        if (state == State.Queued)
        {
            WaitInQueue();
        }

        if (state == State.AtDock && TargetDock is { } dock)
        {
            StandAt(dock);
        }

        if (state == State.Loaded && Countdown.Tick(ref DockTime, Time.Delta))
        {
            PayLoadBonus();
            HideWidget();
            state = State.Leaving;
        }

        if (state == State.Leaving)
        {
            Leave();
        }

        TurnBody();
    }

    private void WaitInQueue()
    {
        if (!DriveTo(MyDockPos()) || queuePos > 0)
        {
            return;
        }

        // A forced truck may have taken the dock since it was chosen.
        if (!TargetDock.Exists() || TargetDock.CurrentDocker.Exists())
        {
            TargetDock = null;
            TryGetDock();
            return;
        }

        state = State.AtDock;
        _watching = RestartRoutine(_watching, _watch ??= new(this));
        MyQueue.RemoveFromQueue(this);
        TargetDock.CurrentDocker = this;
    }

    private void StandAt(TransferDock dock)
    {
        if (DriveTo(dock.DockPoint.Position))
        {
            Park(dock);
        }

        if (OrderGenerated && !Stocks.Exists(static slot => slot.Enabled && slot.AIFreeCapacity > 0))
        {
            state = State.Loaded;
            DockTime = LoadedWaitSeconds;
        }

        if (!DockedUntillFull && Countdown.Tick(ref DockTime, Time.Delta))
        {
            state = State.Loaded;
        }
    }

    private void Park(TransferDock dock)
    {
        Transform.Rotation = Rotations.RotateTowards(
            Transform.Rotation,
            dock.DockPoint.Rotation,
            ParkingTurnSpeed * Time.Delta
        );
        if (!OrderCanBeTaken)
        {
            OrderCanBeTaken = true;
            SoundsManager.CreateSoundOnPos(
                ParkingSound(dock.MyFacility.dockerInputSound),
                4f,
                true,
                Transform.Position
            );
        }

        if (AutoGenerateOrder && !OrderGenerated)
        {
            GenerateOrder();
        }
    }

    /// <summary>The world sound's name, made again only when the level's sound is another.</summary>
    private string ParkingSound(string sound)
    {
        if (!ReferenceEquals(sound, _parkingSoundOf))
        {
            (_parkingSoundOf, _parkingSound) = (sound, "world:" + sound);
        }

        return _parkingSound;
    }

    private void Leave()
    {
        if (!TargetDock.Exists() || DriveTo(TargetDock.ExitPoint.Position))
        {
            state = State.Gone;
            Enabled = false;
            DriveOff();
        }
        else if (_emjDly <= EmojiSpawnDelay && (_emjDly += Time.Delta) > EmojiSpawnDelay)
        {
            _emoji = Pooler.Instance?.CreateEffect(
                Emojis.GetRandomItem(),
                PopupsSpawnPos.Position,
                Transform,
                EmojiSeconds
            );
            ReleaseDock();
        }
    }

    /// <summary>Goes at the end of the frame, with its load, as if destroyed; one of a generator's is kept.</summary>
    private void DriveOff()
    {
        if (!Home.Exists())
        {
            Entity.Destroy();
            return;
        }

        // Switched off first, so that the load goes off with the truck, as parts of a destroyed one do. An emoji still
        // riding on it goes back to its pool, as it would go off with the truck, for the next to show it again.
        ReleaseDock();
        if (_emoji.Exists() && _emoji.Transform.Parent == Transform)
        {
            _emoji.Get<PoolingObject>()?.FastDisable();
        }

        Entity.Template!.Keeper.Retire(this);
        Stocks.ForEach(static slot => slot.Clear());
    }

    /// <summary>Frees the dock, unless the next truck has it already.</summary>
    private void ReleaseDock()
    {
        if (TargetDock?.CurrentDocker == this)
        {
            TargetDock.Undock();
        }
    }

    /// <summary>Keeps the truck heading for a point, and answers whether it is there.</summary>
    private bool DriveTo(Vector3 point)
    {
        var isThere = Vector3.DistanceSquared(Transform.Position, point) <= 1f;
        if (!isThere && Countdown.Every(RepathSeconds, ref _repath, Time.Delta))
        {
            navAgent.SetDestination(point);
        }

        return isThere;
    }

    private void TurnBody()
    {
        var position = Transform.Position;
        if (!position.IsAt(_lastPos))
        {
            var heading = Rotations.LookOr(position - _lastPos, VisualRoot.Rotation);
            VisualRoot.Rotation = Rotations.RotateTowards(VisualRoot.Rotation, heading, BodyTurnSpeed * Time.Delta);
            _lastPos = position;
        }
    }

    /// <summary>
    /// Shows the marker while the truck stands at its dock and the hand holds no seller, looked at every few seconds.
    /// Kept by the truck and begun again at each visit.
    /// </summary>
    private sealed class LoaderWatch(Docker truck) : RoutineSteps
    {
        private bool _waited;

        public override void Reset() => (_waited, Current) = (false, Wait.Seconds(LoaderCheckSeconds));

        public override bool MoveNext()
        {
            if (_waited)
            {
                var hand = WorkerMerger.CurrentMerger?.CardsInHand;
                var lacksLoader =
                    hand?.Exists(static card => card.MyWorker?.TrashWorkerType == TrashTypeEnum.seller) == false;
                truck.noLoaderMarker.SetActive(truck.state == State.AtDock && lacksLoader);
            }
            _waited = true;
            return true;
        }
    }
}
