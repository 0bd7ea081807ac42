namespace Tidyvale.Game.Production.LineWorkers;

/// <summary>Keeps a straight belt full, and works what reaches its end into a product for a second belt.</summary>
public sealed class WalkingConveyorWorker : WalkingLineWorker<Conveyor>
{
    /// <summary>Receives the product.</summary>
    public Conveyor _conveyorOut = null!;

    protected override void OnUpdate()
    {
        if (_work)
        {
            return;
        }

        if (CanFeed)
        {
            Feed();
        }
        else if (_resource is null)
        {
            FetchFrom(_conveyorIn);
        }
        else if (StepTo(_conveyorPoint))
        {
            StartWork(_conveyorOut);
        }
    }
}
