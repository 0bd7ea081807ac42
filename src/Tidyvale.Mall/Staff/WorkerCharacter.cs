/*
 * Runs an endless loop, started in OnStart, that keeps a shop's stations filled. A pass picks an
 * emptied station with HasObjectToFix, reserves it, fetches products from a generator if more are
 * needed, walks over to refill it, then releases it and heads home. The worker lists on stations
 * and generators are how several workers divide the work without knowing of each other. The work
 * runs on Lifetime, while the walk home has its own cancellation so that new work can interrupt
 * it.
 */
namespace Tidyvale.Mall.Staff;

/// <summary>Waits at its post and refills the stations of its keys whenever one runs empty.</summary>
public sealed class WorkerCharacter : BaseCharacter
{
    public const float TIMEOUT_CHECK_INTERACTIVE_OBJECTS = 0.2f;

    /// <summary>Searched in this order.</summary>
    [ConfigKey(InteractiveObjectsKeysConfig.AssetPath)]
    public List<string> keys = [];

    /// <summary>Works for the shop above it, and not for <see cref="targetFollowShop"/>.</summary>
    public bool isAutoDetectShop;

    public Shop? targetFollowShop;
    public AutoNavigationCharacterMover characterMover = null!;
    public CharacterProductsHolder characterProductsHolder = null!;
    public bool isDebugLog;

    private readonly Errand moveToStartPointCts = new();
    private Shop? foundedShop;
    private Vector3 startPoint;
    private Quaternion startRotation;

    public Shop? CurrentShop => isAutoDetectShop ? foundedShop : targetFollowShop;

    public FrameTask InteractWithInteractiveObjectAsync(float duration, CancellationToken token) =>
        FrameTask.Delay(duration, token);

    /// <summary>
    /// The post is recorded before any work moves the worker, and the shop above is looked up
    /// before CurrentShop reads it. Without a shop the work loop is not started.
    /// </summary>
    protected override void OnStart()
    {
        (startPoint, startRotation) = (Transform.Position, Transform.Rotation);
        foundedShop = GetInParents<Shop>();
        if (CurrentShop is { } shop)
        {
            RunWorkAsync(shop).Forget();
        }
        else
        {
            Log.Error(
                $"<color=#ff00ff>WorkerCharacter:</color>{Clock.Now:mm:ss:fffff} Not Found the Shop! <b>Click to select Worker</b>"
            );
        }
    }

    protected override void OnDestroy() => moveToStartPointCts.Cancel();

    /// <summary>
    /// Spreads workers out by taking the generator with the fewest, the first one on a tie; null
    /// when none is in service.
    /// </summary>
    private static InteractiveObject? GetTargetGenerator(Shop shop, string key) =>
        shop.GetInteractiveObjects(key, isGenerator: true).MinBy(generator => generator.WorkerCount);

    private async FrameTask RunWorkAsync(Shop shop)
    {
        while (true)
        {
            Lifetime.ThrowIfCancellationRequested();
            if (HasObjectToFix(shop) is not { } station)
            {
                await FrameTask.Delay(TIMEOUT_CHECK_INTERACTIVE_OBJECTS, Lifetime);
                continue;
            }

            // The walk home may still be running, and it drives the same mover as the walks that
            // follow.
            moveToStartPointCts.Cancel();
            // Reserves the station before the first wait of this job; HasObjectToFix passes over
            // stations that have a worker, so others look elsewhere.
            station.AddWorker(this);
            if (NeedTakeNextProduct(station) && GetTargetGenerator(shop, station.Key) is { } generator)
            {
                await FetchAsync(generator, station);
            }

            Trace($"name:{station.Name}", ":MoveToTargetObjectAsync");
            await MoveToTargetObjectAsync(station);
            await (characterProductsHolder.HasProduct(station.Key) ? UnloadAsync(station) : RefillByHandAsync(station));
            station.RemoveWorker(this);
            // Not awaited, so the loop goes on looking for work during the walk home.
            MoveToStartPointAsync().Forget();
        }
    }

    /// <summary>
    /// The order of keys is a priority: a station of a later key is chosen only when no earlier key
    /// has one waiting.
    /// </summary>
    private InteractiveObject? HasObjectToFix(Shop shop)
    {
        var stations = keys.SelectMany(key => shop.GetInteractiveObjects(key, isGenerator: false))
            .Where(station => station is { CanVisitorInteract: false, WorkerCount: 0, IsInteractWithVisitor: true })
            .ToList();
        if (stations.Count > 0)
        {
            Trace($"Count {stations.Count}", ":HasObjectToFix");
        }

        return stations.FirstOrDefault();
    }

    /// <summary>
    /// Weighs what is already carried against what the station lacks. With a maximum of 6, a level
    /// of 0 and 4 carried, another is needed; at 6 carried it stops, or sooner if the holder is
    /// full.
    /// </summary>
    private bool NeedTakeNextProduct(InteractiveObject station) =>
        characterProductsHolder.HasFreeSpace
        && characterProductsHolder.ProductCountByKey(station.Key) < station.CapacityMaxSize - station.CurrentCapacity;

    private async FrameTask FetchAsync(InteractiveObject generator, InteractiveObject station)
    {
        generator.AddWorker(this);
        Trace($"Select Generator {generator.Name}");
        Trace($"Start {generator.Name}", ":MoveToTargetObjectAsync");
        await MoveToTargetObjectAsync(generator);
        Trace($"End {generator.Name}", ":MoveToTargetObjectAsync");
        AnimatorSwitcher.SetDoAnimationState(generator.WorkerAnimationType);

        Template<Entity>? product;
        // The caller has already checked that a product is needed, so the first take goes
        // unchecked. A null product ends the loop, since repeating would bring the need no closer
        // to being met.
        do
        {
            product = await generator.GetProductTemplateByWorker(Lifetime);
            await characterProductsHolder.AddProduct(generator, product);
            AnimatorSwitcher.SetDoAnimationState(CharacterAnimationTypeEnum.Nothing);
            AnimatorSwitcher.ChangeStateCarryObjects(!characterProductsHolder.IsEmpty);
        } while (product is not null && NeedTakeNextProduct(station));

        generator.RemoveWorker(this);
    }

    private async FrameTask UnloadAsync(InteractiveObject station)
    {
        // Called with a matching product in hand, so one step comes before the check. If the
        // products run out before the station is full, a later search can find it again once it is
        // released.
        do
        {
            await station.TryAddProductByWorkerAsync(this, Lifetime);
            await characterProductsHolder.RemoveProduct(station);
        } while (characterProductsHolder.HasProduct(station.Key) && !station.CanVisitorInteract);

        AnimatorSwitcher.ChangeStateCarryObjects(!characterProductsHolder.IsEmpty);
    }

    private async FrameTask RefillByHandAsync(InteractiveObject station)
    {
        AnimatorSwitcher.SetDoAnimationState(station.WorkerAnimationType);
        // Needs no products and repeats the timed step until the station serves again. With a
        // maximum of 5 and 2 units a step, an empty station goes to 2, 4 and 5, so three steps are
        // made.
        do
        {
            await station.TryAddProductByWorkerAsync(this, Lifetime);
        } while (!station.CanVisitorInteract);

        AnimatorSwitcher.SetDoAnimationState(CharacterAnimationTypeEnum.Nothing);
    }

    private FrameTask MoveToTargetObjectAsync(InteractiveObject station) =>
        characterMover.TakePlaceAsync(
            station.InteractPointForWorker.Position,
            station.InteractPointForWorker.Rotation,
            Lifetime
        );

    private FrameTask MoveToStartPointAsync() =>
        characterMover.TakePlaceAsync(startPoint, startRotation, moveToStartPointCts.Begin());

    private void Trace(string message, string step = "")
    {
        if (isDebugLog)
        {
            Log.Info($"[{Clock.Now:mm:ss:ffff}] {nameof(WorkerCharacter)}:{nameof(RunWorkAsync)}{step} > {message}");
        }
    }
}
