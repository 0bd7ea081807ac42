/*
 * Turns the player's presence in a station's trigger zone into a repeating work loop. Entering a
 * zone starts StartInteractionProcessAsync, which calls InteractAsync over and over to take from a
 * generator or refill another station; leaving a zone cancels the loop. The shared
 * interactionToken marks that a loop is running and carries the cancellation into the timed waits.
 * What the holder contains decides whether an exchange can happen and which carrying pose follows
 * it.
 */
namespace Tidyvale.Mall.Staff;

/// <summary>The player's figure. While it stands at a station it takes or hands over products by itself.</summary>
public sealed class PlayerCharacter : BaseCharacter
{
    private const float RetrySeconds = 1f;

    /// <summary>Senses stations. When unset, the one on the same entity.</summary>
    public TriggerTransmitter? triggerTransmitter;

    /// <summary>When unset, the first holder below the player.</summary>
    public CharacterProductsHolder? productsHolder;

    /// <summary>The length of one take or one refill step.</summary>
    public float interactionTimeSeconds = 1f;

    /// <summary>The keys of the stations that the player refills with empty hands.</summary>
    [ConfigKey(InteractiveObjectsKeysConfig.AssetPath)]
    public List<string> interactsWithoutProducts = [];

    public bool isDebugLog;

    private readonly Errand interactionToken = new();

    public TimeSpan InteractionTime => TimeSpan.FromSeconds(interactionTimeSeconds);

    private TriggerTransmitter Sensor => triggerTransmitter ??= Get<TriggerTransmitter>()!;
    private CharacterProductsHolder Holder => productsHolder ??= GetInChildren<CharacterProductsHolder>()!;

    /// <summary>Works with the station until stopped. While one station is being worked, others are ignored.</summary>
    public async FrameTask StartInteractionProcessAsync(InteractiveObject station)
    {
        if (interactionToken.IsBegun)
        {
            return;
        }

        var token = interactionToken.Begin();
        while (!token.IsCancellationRequested)
        {
            if (!await InteractAsync(station, token))
            {
                // A refused exchange returns without waiting for anything, so without this pause
                // the loop would spin inside one frame. After a successful exchange the next one
                // starts at once.
                await FrameTask.Delay(RetrySeconds, token);
            }
        }
    }

    public void StopInteractionProcess()
    {
        if (interactionToken.IsBegun)
        {
            // A cancelled take or refill does not reach its own line that ends the working
            // animation, so it is ended here.
            AnimatorSwitcher.SetDoAnimationState(CharacterAnimationTypeEnum.Nothing);
            interactionToken.Cancel();
        }
    }

    /// <summary>One exchange; true if something was taken or handed over.</summary>
    public FrameTask<bool> InteractAsync(InteractiveObject station, CancellationToken token) =>
        station.IsGenerator ? TakeAsync(station, token) : GiveAsync(station, token);

    /// <summary>
    /// Adds the handlers that OnDisable removes; if they stayed attached, enabling the player again
    /// would make them run twice per zone event.
    /// </summary>
    protected override void OnEnable()
    {
        Sensor.TriggerEntered += OnZoneEntered;
        Sensor.TriggerExited += OnZoneLeft;
    }

    protected override void OnDisable()
    {
        Sensor.TriggerEntered -= OnZoneEntered;
        Sensor.TriggerExited -= OnZoneLeft;
    }

    protected override void OnDestroy() => interactionToken.Cancel();

    /// <summary>
    /// Looks on the zone's own entity, then one level up, so a trigger may sit on the station or on
    /// a direct child of it. Null for other zones, which the handlers ignore.
    /// </summary>
    private static InteractiveObject? StationOf(Volume zone) =>
        zone.Get<InteractiveObject>() ?? zone.Transform.Parent?.Get<InteractiveObject>();

    private void OnZoneEntered(Volume zone)
    {
        if (StationOf(zone) is { } station)
        {
            Trace($"Player entered {station.Name} trigger zone");
            StartInteractionProcessAsync(station).Forget();
        }
    }

    private void OnZoneLeft(Volume zone)
    {
        if (StationOf(zone) is { } station)
        {
            Trace($"Player exited {station.Name} trigger zone");
            StopInteractionProcess();
        }
    }

    private async FrameTask<bool> TakeAsync(InteractiveObject generator, CancellationToken token)
    {
        if (!Holder.HasFreeSpace)
        {
            return false;
        }

        if (Holder.IsEmpty)
        {
            AnimatorSwitcher.SetDoAnimationState(generator.WorkerAnimationType);
        }

        // The wait comes first and takes the token, so leaving the zone midway leaves the holder
        // unchanged.
        var template = await generator.GetProductTemplateByPlayer(InteractionTime, token);
        AnimatorSwitcher.SetDoAnimationState(CharacterAnimationTypeEnum.Nothing);
        await Holder.AddProduct(generator, template);
        AnimatorSwitcher.ChangeStateCarryObjects(true);
        Trace($"Player has received {generator.Key} product from {generator.Name}");
        return true;
    }

    private async FrameTask<bool> GiveAsync(InteractiveObject station, CancellationToken token)
    {
        var byHand = interactsWithoutProducts.Contains(station.Key);
        // A station that still serves is not topped up. An ordinary holder with a capacity of 4 is
        // refused at 3, 2 and 1 units, accepted once it falls to 0, and then accepted until it is
        // back at 4.
        if (station.CanVisitorInteract || !(byHand || Holder.HasProduct(station.Key)))
        {
            return false;
        }

        if (byHand)
        {
            AnimatorSwitcher.SetDoAnimationState(station.WorkerAnimationType);
        }

        await station.AddProductByPlayer(InteractionTime, token);
        await Holder.RemoveProduct(station);
        // The carrying pose stays while products are left in the holder.
        AnimatorSwitcher.ChangeStateCarryObjects(!Holder.IsEmpty);
        AnimatorSwitcher.SetDoAnimationState(CharacterAnimationTypeEnum.Nothing);
        Trace($"Player has given {station.Key} product to {station.Name}");
        return true;
    }

    private void Trace(string message)
    {
        if (isDebugLog)
        {
            Log.Info(message);
        }
    }
}
