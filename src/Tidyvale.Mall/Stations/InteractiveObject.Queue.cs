namespace Tidyvale.Mall.Stations;

public partial class InteractiveObject
{
    public bool isInteractWithVisitor;

    /// <summary>What a served visitor carries off; none at a till.</summary>
    public Template<Entity>? spawnObjectForVisitorTemplate;

    public float visitorTimeInteraction;

    /// <summary>Seconds after which a visitor in the queue gives up.</summary>
    public float queueWaitTimeIfBusy;

    /// <summary>The first place of the queue, and the facing of all places.</summary>
    public Transform? interactPointForVisitor;

    public CharacterAnimationTypeEnum visitorAnimationType;

    /// <summary>Takes the places from <see cref="queuePointsRoot"/> and not from <see cref="queuePointsTemplate"/>.</summary>
    public bool useHierarchyInsteadOfTemplate;

    /// <summary>Its children are the places, shifted so that the first lies on the visitors' point.</summary>
    public Template<Entity>? queuePointsTemplate;

    /// <summary>Its active descendants are the places.</summary>
    public Entity? queuePointsRoot;

    private readonly List<FrameSignal> visitorWaiterQueue = [];
    private readonly List<VisitorCharacter> pendingVisitors = [];
    private readonly List<VisitorCharacter> queueVisitors = [];
    private Vector3[] queuePoints = [];

    public bool IsInteractWithVisitor => isInteractWithVisitor;
    public CharacterAnimationTypeEnum VisitorAnimationType => visitorAnimationType;

    /// <summary>Those in the queue and those on their way to it.</summary>
    public int QueueSize => pendingVisitors.Count + queueVisitors.Count;

    public bool IsBusy => QueueSize > 0;

    public void AddPendingVisitor(VisitorCharacter visitor)
    {
        pendingVisitors.Add(visitor);
        UpdateVisitorsQueuePositions();
    }

    /// <summary>Lets a visitor who has reached the queue wait for its turn and be served, or give up.</summary>
    public async FrameTask<(bool Served, Template<Entity>? Product)> TryGetProductTemplateByVisitorAsync(
        VisitorCharacter visitor,
        CancellationToken token
    )
    {
        PendingVisitorReachedQueue(visitor);
        var turn = new FrameSignal();
        visitorWaiterQueue.Add(turn);
        visitorWaiterQueue[0].Set();
        try
        {
            var patience = FrameTask.Delay(queueWaitTimeIfBusy, token);
            if (await FrameTask.WhenAny(patience, FrameTask.Until(() => turn.IsSet && CanVisitorInteract, token)) == 0)
            {
                return (false, null);
            }

            await visitor.InteractionWithInteractiveObjectAsync(this, visitorTimeInteraction, token);
            CurrentCapacity--;
            TryChangeState();
            return (true, spawnObjectForVisitorTemplate);
        }
        finally
        {
            visitorWaiterQueue.Remove(turn);
            RemoveVisitorFromQueue(visitor);
            visitorWaiterQueue.FirstOrDefault()?.Set();
        }
    }

    public void PendingVisitorReachedQueue(VisitorCharacter visitor)
    {
        if (!pendingVisitors.Remove(visitor))
        {
            Log.Error($"Visitor {visitor.Name} was not in pending list!");
            return;
        }

        queueVisitors.Add(visitor);
        UpdateVisitorsQueuePositions();
    }

    public void RemoveVisitorFromQueue(VisitorCharacter visitor)
    {
        if (!queueVisitors.Remove(visitor))
        {
            Log.Error($"Visitor {visitor.Name} was not in queue list!");
            return;
        }

        UpdateVisitorsQueuePositions();
    }

    /// <summary>Forgets a visitor who will never arrive, and moves those behind it up.</summary>
    public void RemovePendingVisitor(VisitorCharacter visitor)
    {
        pendingVisitors.Remove(visitor);
        UpdateVisitorsQueuePositions();
    }

    public void UpdateVisitorsQueuePositions()
    {
        foreach (
            var (place, visitor) in queueVisitors.Concat(pendingVisitors).Where(visitor => visitor.Exists()).Index()
        )
        {
            visitor.OnQueuePositionChanged(
                GetQueuePoint(place),
                interactPointForVisitor?.Rotation ?? Quaternion.Identity
            );
        }
    }

    /// <summary>Those beyond the last place share it.</summary>
    public Vector3 GetQueuePoint(int index)
    {
        if (queuePoints.Length == 0)
        {
            Log.Error("Queue points prefab or queue points root is not set!");
            return Vector3.Zero;
        }

        return queuePoints[Math.Clamp(index, 0, queuePoints.Length - 1)];
    }

    private IEnumerable<Vector3> LayOutQueue()
    {
        if (!isInteractWithVisitor || interactPointForVisitor is not { } head)
        {
            return [];
        }

        if (useHierarchyInsteadOfTemplate)
        {
            return queuePointsRoot?.GetAllInChildren<Transform>().Skip(1).Select(place => place.Position)
                ?? [head.Position];
        }

        var places = queuePointsTemplate?.Prototype.Transform.Children;
        return places is { } children
            ? children.Select(place => head.TransformPoint(place.LocalPosition - children[0].LocalPosition))
            : [head.Position];
    }
}
