/*
 * Takes one visitor through a stall in steps scripted in OnStart: walk in, take the item, use it,
 * pay and walk out. Taking ends when a clip calls GetItemFinish; using repeats its clip, through
 * useItemAnimationFinished, until the item reports its last stage. Meanwhile OnUpdate fills the
 * stall's progress bar, first by distance walked, then by time. The stall has to set market before
 * OnStart reads it.
 */
namespace Tidyvale.Game.Venues.Markets;

/// <summary>A visitor of the stall. Its clips drive the visit by calling the four public events.</summary>
public sealed class MarketCustomer : VenueVisitor
{
    /// <summary>Holds the item in the hand; without it nothing is taken.</summary>
    public Transform? itemRoot;

    private readonly TaskStep enter_path = new();
    private readonly TaskStep go_to_market = new();
    private readonly TaskStep get_item = new();
    private readonly TaskStep use_item = new();
    private readonly TaskStep exit_path = new();
    private readonly TaskStep go_to_exit_point = new();
    private ServiceItem? item;
    /// <summary>
    /// Starts true so that the first HasUsedItem call plays the clip at once.
    /// </summary>
    private bool useItemAnimationFinished = true;
    private float useItemTimer;

    /// <summary>Set by the stall before the first frame.</summary>
    public Market market { get; set; } = null!;

    /// <summary>
    /// Market admits the next visitor as soon as this holds, without waiting for this one to
    /// vanish.
    /// </summary>
    public bool GoingToExit() => exit_path.is_start || go_to_exit_point.is_start;

    public void SpawnItem() => itemRoot?.Entity.SetActive(true);

    public void GetItemFinish() => get_item.ready = true;

    public void UseItem() => item?.animator.SetTrigger("next_stage");

    public void UseItemAnimationFinish() => useItemAnimationFinished = true;

    // What is left of the item goes with him, as it would with a destroyed visitor, and the next visit starts bare.
    protected override void Vanish(float delaySeconds)
    {
        VisitorSource.SeeOff(this, delaySeconds);
        item.OrNull()?.Entity.Destroy(delaySeconds);
    }

    protected override void OnStart()
    {
        // The bar belongs to the stall and the walk only ever raises it, so the last visitor's
        // value has to be cleared first.
        market.SetProgress(0f);
        ScriptPath(enter_path, "enter_path", market.enterPath);
        Script(
            go_to_market,
            "go_to_market",
            () => WalkTo(market.marketPoint.Position),
            HasArrived,
            () => walker.LookAtVector(market.marketPoint.Forward)
        );
        Script(get_item, "get_item", TakeItem);
        Script(use_item, "use_item", TurnAway, HasUsedItem, () => market.service?.PayService());
        ScriptLeaving(
            (exit_path, "exit_path"),
            market.exitPath,
            (go_to_exit_point, "go_to_exit"),
            market.CustomerExitPoint
        );
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var walkShare = 1f - market.useItemProgressPercent;
        if (!go_to_market.ready)
        {
            var stall = market.marketPoint.Position;
            var way = market.CustomerSpawnPoint.DistanceXZ(stall);
            // With 10 to walk and 4 left this is 0.6, which fills 0.3 of the bar at a walk share
            // of 0.5. A spawn point on the stall gives 0 instead of a division by zero.
            var walked = way > 0f ? (way - Transform.DistanceXZ(stall)) / way : 0f;
            // The maximum keeps the bar from falling where the path leads away from the stall.
            market.SetProgress(MathF.Max(market.GetProgress(), walked * walkShare));
        }
        else if (!use_item.ready)
        {
            useItemTimer += get_item.is_start ? Time.Delta : 0f;
            // With a share of 0.5 and a duration of 2, one second gives 0.5 + 0.5 * 1 / 2 = 0.75.
            market.SetProgress(walkShare + market.useItemProgressPercent * useItemTimer / market.useItemDuration);
        }
    }

    private void TakeItem()
    {
        if (itemRoot is null)
        {
            // No clip will end the step here, so it ends itself; item stays null, HasUsedItem
            // passes at once and the visitor still pays.
            get_item.ready = true;
            return;
        }

        walker.PauseMovement();
        Act(market.takeItemAnimationBlend);
        // Hides the hand, and the item put in it, until the clip calls SpawnItem.
        itemRoot.Entity.SetActive(false);
        item = market.GetItem();
        item?.Transform.SitOn(itemRoot);
    }

    private void TurnAway()
    {
        walker.PauseMovement();
        if (market.marketPoint2 is { } facing)
        {
            walker.LookAtVector(facing.Forward);
        }
    }

    private bool HasUsedItem()
    {
        if (item is null || item.lastStageCompleted)
        {
            return true;
        }

        // Plays the clip once per finish event; without the flag it would be started anew on each
        // check.
        if (useItemAnimationFinished)
        {
            useItemAnimationFinished = false;
            Act(market.useItemAnimationBlend);
        }

        return false;
    }
}
