/*
 * Drives a customer from arrival to exit as one cancellable task. OnStart launches
 * VisitShopsAsync, which picks shops from the registry and takes the visitor through their stops
 * with FollowShopRoute; a visitor who is not served skips the remaining stops and shops. Both
 * finishing and giving up lead to ExitMallAsync, which removes the entity, whereas cancellation
 * ends the task before that. Init must have run before OnStart, as routing reads the registry at
 * once.
 */
namespace Tidyvale.Mall.Visitors;

/// <summary>A customer, who visits two shops at most and leaves early if kept waiting.</summary>
public sealed partial class VisitorCharacter : BaseCharacter
{
    private const int ShopsPerVisit = 2;

    /// <summary>When unset, the mover on the same entity.</summary>
    public AutoNavigationCharacterMover? characterMover;

    /// <summary>When unset, the first holder below the visitor.</summary>
    public CharacterProductsHolder? productsHolder;

    public VisitorIndicatorController indicatorController = null!;
    public Template<MoneyIncomeIndicator> incomeIndicatorTemplate = null!;
    public bool isDebugLog;

    private readonly Errand routingTokenSource = new();
    private Transform exitPosition = null!;
    private ShopsRegistry shopsRegistry = null!;
    private ResourcesStorage resourcesStorage = null!;
    private MoneyIncomeIndicator.Factory incomeIndicatorFactory = null!;

    private AutoNavigationCharacterMover Mover => characterMover ??= Get<AutoNavigationCharacterMover>()!;
    private CharacterProductsHolder Holder => productsHolder ??= GetInChildren<CharacterProductsHolder>()!;

    public void Init(ShopsRegistry shops, ResourcesStorage gold, MoneyIncomeIndicator.Factory indicators) =>
        (shopsRegistry, resourcesStorage, incomeIndicatorFactory) = (shops, gold, indicators);

    public void StartRoutingProcess() => VisitShopsAsync(routingTokenSource.Begin()).Forget();

    /// <summary>
    /// The walk to a queue place and the route run on separate tokens, so both have to be
    /// cancelled.
    /// </summary>
    public void StopRoutingProcess()
    {
        StopQueuePositioning();
        routingTokenSource.Cancel();
    }

    protected override void OnStart() => StartRoutingProcess();

    protected override void OnDestroy() => StopRoutingProcess();

    private async FrameTask VisitShopsAsync(CancellationToken token)
    {
        Shop? shop = null;
        for (var visited = 0; visited < ShopsPerVisit; visited++)
        {
            // Excluding the last shop keeps the second visit from repeating the first. With a
            // single shop registered the second pick is null, and the visitor leaves after one
            // visit.
            shop = shopsRegistry.GetRandomShop(except: shop);
            if (shop is null || !await FollowShopRoute(shop, token))
            {
                break;
            }
        }

        await ExitMallAsync(token);
    }

    /// <returns>False if the visitor gave up on the way.</returns>
    private async FrameTask<bool> FollowShopRoute(Shop shop, CancellationToken token)
    {
        foreach (var routePoint in shop.VisitorsRoute.Points)
        {
            // A stop with no station of its key in service is skipped, not failed, so the route
            // can still be completed.
            if (TryGetInteractiveObjectInShop(shop, routePoint.InteractiveObjectKey) is not { } station)
            {
                continue;
            }

            var (served, template) = await MoveToObjectAndInteract(station, token);
            if (!served)
            {
                ObjectInteractionFailed();
                return false;
            }

            await ObjectInteractionSucceed(routePoint, template, station);
        }

        ShopRouteCompleted();
        return true;
    }

    private async FrameTask ObjectInteractionSucceed(
        VisitorRoutePointData routePoint,
        Template<Entity>? template,
        InteractiveObject station
    )
    {
        await Holder.AddProduct(station, template);
        // AddProduct gets no token, so the visitor may have been destroyed by the time it returns;
        // this stops before the animator and the income are touched.
        Lifetime.ThrowIfCancellationRequested();
        // A stop may hand over no product, as a till does, so the pose follows what is held and
        // not this stop's template.
        if (!Holder.IsEmpty)
        {
            AnimatorSwitcher.ChangeStateCarryObjects(true);
        }

        if (routePoint.GetMoneyAtPoint)
        {
            resourcesStorage.AddVisitorIncome(out var income);
            ShowIncomeIndicator(income);
        }

        Trace("Visitor successfully interacted with shop object");
    }

    private void ShowIncomeIndicator(int income)
    {
        var position = indicatorController.Transform.Position + Transform.Forward * 2f;
        // Created under the visitor's parent, so that destroying the visitor on its way out does
        // not take the indicator with it.
        var indicator = incomeIndicatorFactory.CreateIncomeIndicator(
            incomeIndicatorTemplate,
            position,
            Transform.Parent
        );
        indicator.ShowIncome(income, () => indicator.Entity.Destroy());
    }

    private void ObjectInteractionFailed()
    {
        indicatorController.ShowSad();
        Trace("Visitor angry leaving the mall");
    }

    private void ShopRouteCompleted()
    {
        indicatorController.ShowHappy();
        // Clears the products of this shop, so that the next route starts with empty hands.
        EmptyHands();
        Trace("Visitor successfully completed shop route");
    }

    private async FrameTask ExitMallAsync(CancellationToken token)
    {
        // Needed for visitors who gave up midway and still hold what earlier stops gave them.
        EmptyHands();
        await Mover.RunAsync(exitPosition.Position, token);
        // Comes last because it leads to OnDestroy, which cancels the token that this very task
        // runs on.
        Entity.Destroy();
    }

    private void EmptyHands()
    {
        Holder.ClearProducts();
        AnimatorSwitcher.ChangeStateCarryObjects(false);
    }

    private void Trace(string message)
    {
        if (isDebugLog)
        {
            Log.Info(message);
        }
    }

    /// <summary>Creates injected visitors.</summary>
    public sealed class Factory
    {
        private Container container = null!;

        /// <summary>
        /// Must run before CreateCharacter, which injects through this container.
        /// </summary>
        public void Init(Container services) => container = services;

        public VisitorCharacter CreateCharacter(
            Template<VisitorCharacter> template,
            Transform spawnPoint,
            Transform parent,
            Transform exitPoint
        )
        {
            var visitor = template.Instantiate(spawnPoint.Position, spawnPoint.Rotation, parent);
            // The exit is given per visitor and is not among the services of Init, so it is set
            // here for ExitMallAsync to read.
            visitor.exitPosition = exitPoint;
            return container.InjectTree(visitor);
        }
    }
}
