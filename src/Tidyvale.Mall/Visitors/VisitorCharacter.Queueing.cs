/*
 * Walks a visitor to its place in a station's queue and sees it through being served.
 * MoveToObjectAndInteract joins as pending, waits for queueReachedTask and then hands over to the
 * station. The station calls back OnQueuePositionChanged when places are updated, and
 * InteractionWithInteractiveObjectAsync when the visitor's turn comes.
 */
namespace Tidyvale.Mall.Visitors;

public sealed partial class VisitorCharacter
{
    private readonly Errand queuePositionToken = new();
    private FrameSignal queueReachedTask = new();

    /// <summary>Sends the visitor to its place, dropping any walk to an earlier one.</summary>
    public void OnQueuePositionChanged(Vector3 position, Quaternion rotation) =>
        StartQueuePositioning(position, rotation, queuePositionToken.Begin()).Forget();

    public async FrameTask InteractionWithInteractiveObjectAsync(
        InteractiveObject station,
        float duration,
        CancellationToken token
    )
    {
        AnimatorSwitcher.SetDoAnimationState(station.VisitorAnimationType);
        await FrameTask.Delay(duration, token);
        AnimatorSwitcher.SetDoAnimationState(CharacterAnimationTypeEnum.Nothing);
    }

    /// <summary>Any free station; else the shortest queue, at one that can serve if there is such.</summary>
    private static InteractiveObject? TryGetInteractiveObjectInShop(Shop shop, string key)
    {
        var candidates = shop.GetInteractiveObjects(key, isGenerator: false).ToList();
        var serving = candidates.FindAll(station => station.CanVisitorInteract);
        var free = serving.FindAll(station => !station.IsBusy);
        // With queues of 2 and 1 at serving stations and 0 at an emptied one, the queue of 1 wins.
        // Null when no station of the key is in service.
        return free.Count > 0
            ? free[Rng.Range(0, free.Count)]
            : (serving.Count > 0 ? serving : candidates).MinBy(station => station.QueueSize);
    }

    private async FrameTask<(bool Served, Template<Entity>? Product)> MoveToObjectAndInteract(
        InteractiveObject station,
        CancellationToken token
    )
    {
        // Renewed before joining, because AddPendingVisitor starts the walk at once and that walk
        // sets this signal on arrival.
        queueReachedTask = new();
        station.AddPendingVisitor(this);
        try
        {
            await queueReachedTask.WaitAsync(token);
        }
        catch (OperationCanceledException)
        {
            // Closes the gap for those behind; the rethrow then ends the whole route.
            station.RemovePendingVisitor(this);
            throw;
        }

        var result = await station.TryGetProductTemplateByVisitorAsync(this, token);
        // Moving up in the queue starts new walks, and one left running would compete with the
        // walk to the next station or the exit.
        StopQueuePositioning();
        return result;
    }

    private async FrameTask StartQueuePositioning(Vector3 position, Quaternion rotation, CancellationToken token)
    {
        await Mover.TakePlaceAsync(position, rotation, token);
        queueReachedTask.Set();
    }

    private void StopQueuePositioning() => queuePositionToken.Cancel();
}
