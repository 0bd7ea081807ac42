namespace Tidyvale.Game.Production.LineWorkers;

/// <summary>Stands between two straight belts, taking from one and delivering to the other.</summary>
public sealed class StandingConveyorWorker : LineWorker
{
    private const float WorkClipSeconds = 3f;

    public Conveyor _conveyorIn = null!;
    public Conveyor _conveyorOut = null!;

    /// <summary>Has the trigger "Work" and the float "WorkSpeed".</summary>
    public Animator _animator = null!;

    protected override void OnUpdate()
    {
        if (_resource is null && _conveyorIn is { resourceReady: true, resourceOccupied: false })
        {
            Hold(_conveyorIn.GetReadyResource());
            StartWork(_conveyorOut);
        }
    }

    protected override void ShowWorking(bool working)
    {
        if (working)
        {
            _animator.SetTrigger("Work");
            _animator.SetFloat("WorkSpeed", WorkClipSeconds / _workTime);
        }
    }
}
