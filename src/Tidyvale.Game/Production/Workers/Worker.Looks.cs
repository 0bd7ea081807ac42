/*
 * Keeps the animator, the props and the visible tool in step with the worker's state. OnStart sets
 * the stand blends through StartAnimating, and OnUpdate calls Animate before the frame's work, so
 * HoldTool reads a fresh run flag through IsRun. Props follow CurrentAct, whose setter calls
 * MatchOutfit on a change.
 */
namespace Tidyvale.Game.Production.Workers;

public sealed partial class Worker
{
    // Props that are shown only during one act each.
    public List<Entity> TiltOutfit = [];
    public List<Entity> WaterOutfit = [];
    public List<Entity> HarvestOutfit = [];
    public List<Entity> CashierOutfit = [];
    public List<Entity> CarryOutfit = [];

    /// <summary>The animator's "walk_blend" with empty hands.</summary>
    public float blendWalkDefaultAnimation;

    /// <summary>"walk_blend" while walking with cargo; at 0 the blend is never written.</summary>
    public float blendWalkCargoAnimation;

    public float blendStandAnimation;
    public float blendHarvestStandAnimation;

    private int _curentToolNum = -1;

    /// <summary>The chosen tool; the last when none has been chosen, and none when there are no tools.</summary>
    public WorkerToolData? CurrentTool() =>
        _curentToolNum >= 0 && _curentToolNum < _workerTools.Count
            ? _workerTools[_curentToolNum]
            : _workerTools.GetLast();

    public bool IsRun() => Anmtr.GetBool("run");

    /// <summary>
    /// Replaces the tool index; nothing is added to it. With three tools, 1 shows the second, while
    /// 3 or -1 is out of range and shows the last.
    /// </summary>
    public override void AddToolNum(int value)
    {
        _curentToolNum = value;
        var current = CurrentTool();
        _workerTools.ForEach(tool => tool.Show(tool == current));
        if (HitboxesActive)
        {
            SwingTool();
        }
    }

    private void StartAnimating()
    {
        Anmtr.SetFloat("stand_blend", blendStandAnimation);
        Anmtr.SetFloat("harvest_stand_blend", blendHarvestStandAnimation);
        // CurrentAct starts as Move and its setter ignores an unchanged value, so the props need
        // this first match.
        MatchOutfit();
    }

    private void Animate()
    {
        var isRunning = navAgent.DesiredVelocity != Vector3.Zero;
        Anmtr.SetBool("carry", HasCargo);
        Anmtr.SetBool("run", isRunning);
        if (blendWalkCargoAnimation > 0f)
        {
            Anmtr.SetFloat("walk_blend", isRunning && HasCargo ? blendWalkCargoAnimation : blendWalkDefaultAnimation);
        }
    }

    private void SwingTool()
    {
        Anmtr.SetBool("harvest", true);
        if (CurrentTool() is { } tool)
        {
            Anmtr.SetInt("harvestNum", tool.animtrNum);
        }
    }

    private void MatchOutfit()
    {
        TiltOutfit.SetAllActive(CurrentAct == CurrentActEnum.Tilt);
        // FetchForWatering hides these without changing the act, so they show again only after the
        // act has left Water and returned to it.
        WaterOutfit.SetAllActive(CurrentAct == CurrentActEnum.Water);
        HarvestOutfit.SetAllActive(CurrentAct == CurrentActEnum.Harvest);
        CashierOutfit.SetAllActive(CurrentAct == CurrentActEnum.Use);
        CarryOutfit.SetAllActive(CurrentAct == CurrentActEnum.Carry);
    }
}
