namespace Tidyvale.Game.Venues.Carousels;

/// <summary>The scene's one merry-go-round: it brings in visitors, seats them from its queue and turns.</summary>
public sealed class Carrousel : VisitorSource
{
    private const float SecondsBetweenSeatings = 0.3f;

    private static readonly SoleInstance<Carrousel> instance = new();

    /// <summary>The part that turns and carries the seats.</summary>
    public Transform rotationRoot = null!;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 10f;

    /// <summary>Seconds of a jump on or off.</summary>
    public float flyTimeSec = 1f;
    public float drivingTimeSec = 4f;

    /// <summary>The height of a jump over its course, before <see cref="flyCurveMultiplier"/>.</summary>
    public Curve flyCurve = Curve.Constant(0f);
    public float flyCurveMultiplier = 20f;

    /// <summary>The seats.</summary>
    public List<Transform> places = [];

    /// <summary>Where riders land.</summary>
    public Transform carouselExitPoint = null!;
    public Template<CarouselCustomer> customerTemplate = null!;
    public List<Transform> pathToCarousel = [];
    public List<Transform> pathToExit = [];

    /// <summary>The visitor's "action_blend" for a jump.</summary>
    public int jumpAnimationBlend;

    /// <summary>The head of the queue, which runs along its forward.</summary>
    public Transform startQueuePoint = null!;
    public float queueCustomersDistance = 0.5f;

    /// <summary>The most visitors there are at once, not counting riders.</summary>
    public int customersLimit = 10;

    private readonly List<Carrousel_PlaceData> placesData = [];
    private Routine? _seating;

    public static Carrousel? Instance => instance.Value;

    public List<CarouselCustomer> queue { get; } = [];

    /// <summary>Riders, from their jump on until they have landed again.</summary>
    public List<Carrousel_CustomerData> activeClients { get; } = [];

    public void AddCustomerInQueue(CarouselCustomer customer) => queue.Join(customer);

    public void RemoveCustomerFromQueue(CarouselCustomer customer) => queue.Remove(customer);

    public Vector3 CurrentQueuePoint(CarouselCustomer customer) =>
        queue.PlaceOf(customer, startQueuePoint, queueCustomersDistance, customer.Transform.Position.Y);

    public bool CanGenerateNewCustomer() => CarouselCustomer.All.Count - activeClients.Count < customersLimit;

    public bool CanAddCustomerInQueue() => FreePlacesInQueue() > 0;

    public int FreePlacesInQueue() => customersLimit - queue.Count;

    public Carrousel_PlaceData? GetRandomFreePlace() =>
        placesData.Exists(static place => place.free)
            ? placesData.FindAll(static place => place.free).GetRandomItem()
            : null;

    public Carrousel_CustomerData AddClient(CarouselCustomer customer, Carrousel_PlaceData place)
    {
        var ride = new Carrousel_CustomerData(customer, place);
        activeClients.Add(ride);
        RemoveCustomerFromQueue(customer);
        customer.FinishQueuing();
        return ride;
    }

    protected override void OnWake()
    {
        if (instance.Claim(this))
        {
            placesData.AddRange(places.Select(point => new Carrousel_PlaceData(point)));
        }
    }

    protected override void OnEnable() => _seating = StartRoutine(SeatTheQueue());

    protected override void OnDisable() => _seating?.Stop();

    protected override void OnUpdate()
    {
        rotationRoot.Rotate(Vector3.Up * (rotationSpeed * Time.Delta));
        foreach (var ride in activeClients)
        {
            ride.CheckFly(Time.Delta, this);
        }

        activeClients.RemoveAll(static ride => ride.inExit);
        base.OnUpdate();
    }

    protected override void TryAddCustomer()
    {
        if (CanGenerateNewCustomer())
        {
            var customer = Welcome(customerTemplate);
            customer.AppearAt(CustomerSpawnPoint);
            customer.carrousel = this;
        }
    }

    private IEnumerator<Wait> SeatTheQueue()
    {
        while (true)
        {
            if (
                queue is [var first, ..]
                && first.Exists()
                && first.walker.DestinationIsReached()
                && GetRandomFreePlace() is { } place
            )
            {
                AddClient(first, place).CheckFly(0f, this);
            }

            yield return Wait.Seconds(SecondsBetweenSeatings);
        }
    }
}
