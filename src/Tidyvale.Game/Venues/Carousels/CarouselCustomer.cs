namespace Tidyvale.Game.Venues.Carousels;

/// <summary>A visitor of the carousel: walks up, queues, is taken for a ride and walks away.</summary>
public sealed class CarouselCustomer : VenueVisitor
{
    private static readonly RunLocal<List<CarouselCustomer>> s_all = new(() => []);
    private static readonly RunLocal<int> customers_counter = new(FirstPriority);

    /// <summary>The value of "idle_blend" on a seat.</summary>
    public float blendSittingAnimation;

    private readonly TaskStep path_to_carousel = new();
    private readonly TaskStep go_to_carrousel = new();
    private readonly TaskStep use_carousel = new();
    private readonly TaskStep path_to_exit = new();
    private readonly TaskStep go_to_exit = new();

    public static List<CarouselCustomer> All => s_all.Value;

    /// <summary>Set by the carousel before the first frame.</summary>
    public Carrousel carrousel { get; set; } = null!;

    public static int CustomersGoingToCarrousel() => All.Count(static customer => !customer.go_to_carrousel.ready);

    public void OnSittingAnimation() => animator.SetFloat("idle_blend", blendSittingAnimation);

    public void OffSittingAnimation() => animator.SetFloat("idle_blend", 0f);

    public void FinishCarousel() => use_carousel.ForceReady();

    /// <summary>A visitor can be seated in the very frame it arrives, before it has noticed that itself.</summary>
    internal void FinishQueuing() => go_to_carrousel.ForceReady();

    protected override void Vanish(float delaySeconds) => VisitorSource.SeeOff(this, delaySeconds);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    protected override void OnStart()
    {
        TakePriority(customers_counter);
        ScriptPath(path_to_carousel, "path_to_carousel", carrousel.pathToCarousel);
        Script(go_to_carrousel, "go_to_carrousel", JoinQueue, MoveUp);
        Script(use_carousel, "use_carousel", walker.PauseMovement);
        ScriptLeaving(
            (path_to_exit, "path_to_exit"),
            carrousel.pathToExit,
            (go_to_exit, "go_to_zoo_exit"),
            carrousel.CustomerExitPoint
        );
    }

    private void JoinQueue()
    {
        carrousel.AddCustomerInQueue(this);
        WalkTo(carrousel.CurrentQueuePoint(this));
    }

    private bool MoveUp()
    {
        var place = carrousel.CurrentQueuePoint(this);
        if (!walker.DestinationIs(place))
        {
            WalkTo(place);
        }

        return HasArrived() && walker.DestinationIs(carrousel.startQueuePoint.Position);
    }
}
