/*
 * Runs the mall one turn at a time: TakeTurn picks the first errand that applies, carries it out
 * to its end and then lets half a second pass. Errands that need walking go through StandOn, which
 * takes a path from NavMap, steers by dragging a thumb on the screen and waits on the spot until a
 * condition holds. Its loops advance by StepBefore, which turns an overlong errand into a
 * TimeoutException. That leaves TakeTurn at once, so the caller has to handle it.
 */
namespace Tidyvale.Playtest.Malls;

using Tidyvale.Mall.Characters;
using Tidyvale.Mall.Gold;
using Tidyvale.Mall.Screens;
using Tidyvale.Mall.Shops;
using Tidyvale.Mall.Staff;
using Tidyvale.Mall.Stations;

/// <summary>Runs the mall by joystick alone: buys what it can afford, refills what nobody else will, mans the till.</summary>
public sealed class MallBot(GameSession session)
{
    private const float LongestErrandSeconds = 30f;

    private static readonly Vector2 s_thumb = new(540f, 500f);

    private readonly List<Vector3> _corners = [];
    private bool _hasLookedAround;

    /// <summary>The area whose pay zone is on the floor, if any is left.</summary>
    public static PurchasedArea? AreaForSale =>
        World.FindAll<PurchasedArea>().Find(area => area.noActiveState.ActiveSelf);

    private static PlayerCharacter Player => World.Find<PlayerCharacter>()!;

    /// <exception cref="TimeoutException">An errand could not be finished.</exception>
    public void TakeTurn()
    {
        // The branches exclude one another, so their order is the bot's priority: buying an area
        // comes before refilling, and the till is manned only when no stand needs the player.
        if (World.Find<PlayerConsentPopup>() is { } consent)
        {
            session.Pass(1f);
            InputFeed.Tap(consent.acceptButton.Rect.ScreenCenter);
        }
        else if (!_hasLookedAround)
        {
            LookAround();
            _hasLookedAround = true;
        }
        else if (AreaForSale is { } area && World.Find<ResourcesStorage>()!.HasEnoughGold(area.price))
        {
            StandOn(area.zone, until: () => area.activeState.ActiveSelf);
        }
        else if (World.FindAll<InteractiveObject>().Where(NeedsThePlayer).MaxBy(stand => stand.QueueSize) is { } stand)
        {
            Refill(stand);
        }
        else if (World.FindAll<CashBox>().Find(till => till.playerTriggerDetector.IsActiveAndEnabled) is { } till)
        {
            StandOn(till.playerTriggerDetector, until: () => till.CanVisitorInteract);
        }

        session.Pass(0.5f);
    }

    /// <summary>Reads the help once and looks over the whole mall, as a new player does. What it cannot find it skips.</summary>
    private void LookAround()
    {
        TapButton("Help button");
        if (World.Find<BasePopup>() is { } help)
        {
            InputFeed.Tap(help.closeButton.Rect.ScreenCenter);
            session.Pass(1f);
        }

        TapButton("Overview button");
        InputFeed.Move(s_thumb);
        InputFeed.Press();
        for (var step = 1; step <= 20; step++)
        {
            // Twenty frames of 15 units each push the thumb 300 upwards, from (540, 500) to (540,
            // 800).
            InputFeed.Move(s_thumb + new Vector2(0f, step * 15f));
            session.Step();
        }
        InputFeed.Release();
        TapButton("Overview button");
    }

    private void TapButton(string name)
    {
        if (World.FindAll<Button>().Find(button => button.Name == name) is { } button)
        {
            InputFeed.Tap(button.Rect.ScreenCenter);
            session.Pass(1f);
        }
    }

    /// <summary>
    /// A stand needs the player if visitors cannot use it and no worker holds its key. TakeTurn
    /// takes the one with the longest queue; if none passes, MaxBy gives null and the turn moves on
    /// to the till.
    /// </summary>
    private static bool NeedsThePlayer(InteractiveObject stand) =>
        stand is { CanVisitorInteract: false } and not CashBox
        && !World.FindAll<WorkerCharacter>().Exists(worker => worker.keys.Contains(stand.Key));

    private void Refill(InteractiveObject stand)
    {
        var stack = Player.Get<CharacterProductsHolder>()!;
        // Goods are fetched first, until the stack is full. If the shop has no generator for this
        // key, the player goes straight to the stand with what is already carried. Each of the two
        // walks has a time limit of its own.
        if (
            stand.GetInParents<Shop>()!.GetInteractiveObjects(stand.Key, isGenerator: true).FirstOrDefault() is
            { } source
        )
        {
            StandOn(source.InteractPointForWorker, until: () => !stack.HasFreeSpace);
        }

        StandOn(stand.InteractPointForWorker, until: () => stand.CanVisitorInteract);
    }

    private void StandOn(SceneObject place, Func<bool> until)
    {
        // One deadline covers walking and waiting together: 20 seconds on the way leave 10 for
        // standing on the place.
        var deadline = session.Seconds + LongestErrandSeconds;
        var player = Player.Transform;
        NavMap.FindPath(player.Position, place.Transform.Position, _corners);
        InputFeed.Move(s_thumb);
        InputFeed.Press();
        session.Step();
        // The corners must be reached in order, each to within 0.35. If the path is empty, the
        // loop is skipped and the player waits where it stands.
        foreach (var corner in _corners)
        {
            while (Vector3.Distance(player.Position, corner) > 0.35f)
            {
                // The direction is worked out anew each frame because the player has moved.
                // Normalizing keeps the thumb 150 from its start, however near the corner is.
                InputFeed.Move(s_thumb + (corner - player.Position).XZ().Normalized() * 150f);
                StepBefore(deadline, $"walking to {place}");
            }
        }

        // The thumb is lifted before the wait, so that the joystick no longer pushes the player
        // off the place.
        InputFeed.Release();
        while (!until())
        {
            StepBefore(deadline, $"standing on {place}");
        }
    }

    private void StepBefore(double deadline, string errand)
    {
        // The frame is stepped before the check, so each loop that calls this moves the clock on
        // and must end, either by its own condition or by the exception.
        session.Step();
        if (session.Seconds > deadline)
        {
            throw new TimeoutException($"Stuck {errand}, at {Player.Transform.Position}.");
        }
    }
}
