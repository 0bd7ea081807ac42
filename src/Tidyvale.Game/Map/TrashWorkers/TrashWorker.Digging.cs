namespace Tidyvale.Game.Map.TrashWorkers;

public sealed partial class TrashWorker
{
    private const float BoxRecacheSeconds = 0.2f;
    private const float WalkableSearchRadius = 3f;
    private const float TurnDegreesPerSecond = 360f;

    /// <summary>Damage per work cycle against trash of the worker's own level.</summary>
    public float WorkerDamage;

    /// <summary>Seconds in one work cycle.</summary>
    public float TrashHarvestTime = 2f;

    /// <summary>Stopped only at the end of a cycle, so it should not loop.</summary>
    public Particles? HarvestFX;

    private bool _harvest;
    private float _harvestTime;
    private Volume? CacheTargetBox;
    private float _boxRecache;

    private WorkerToolData? Tool => (uint)curentToolNum < _workerTools.Count ? _workerTools[curentToolNum] : null;

    private Animator? ToolAnimator => Tool?.toolAnimator;

    private float ToolStopDistance => Tool?.stopDistance ?? navAgent.StoppingDistance;

    public bool InToolDistance(Vector3 pos) =>
        Transform.Position.SqrDistanceXZ(pos) <= (Tool?.stopDistanceSqr ?? sqrStoppingDistance);

    /// <summary>Bound to the moment in the work animation at which the tool hits.</summary>
    public void ToolStrike()
    {
        if (_harvest)
        {
            CurrentTrashNode.OrNull()?.Strike(this);
            if (ToolAnimator is not null)
            {
                Tool?.OnStrike();
            }
        }
    }

    /// <summary>Takes up the tool of that level, or the best there is.</summary>
    public override void AddToolNum(int value)
    {
        Tool?._disableObject.OrNull()?.SetActive(true);
        curentToolNum = Math.Min(value, _workerTools.Count - 1);
        foreach (var tool in _workerTools)
        {
            tool.Show(tool == Tool);
        }

        Tool?._disableObject.OrNull()?.SetActive(false);
        if (_harvest)
        {
            _workerTools.ForEach(static tool => tool.EndWork());
            ShowDigging(true);
            Tool?.BeginWork();
        }
    }

    private void WorkOn(TrashNode node)
    {
        if (node.TrashHealth <= 0f || !(node.Marked || idleFindTrashNode))
        {
            DropNode();
            return;
        }

        var standPoint = StandPointAt(node);
        if (InToolDistance(standPoint))
        {
            Dig(node);
        }
        else
        {
            // The tool runs on the way already.
            StopDigging(toolRuns: true);
            if (RepathIsDue())
            {
                navAgent.SetDestination(standPoint);
            }
        }

        WakeUp();
    }

    private Vector3 StandPointAt(TrashNode node)
    {
        var position = Transform.Position;
        if ((_boxRecache -= Time.Delta) <= 0f || CacheTargetBox is null)
        {
            _boxRecache = BoxRecacheSeconds;
            CacheTargetBox = node.ClosestFreeBoxTo(position);
        }

        var workPoint = CacheTargetBox.Bounds.ClosestPoint(position);
        if (NavMap.TrySample(workPoint, WalkableSearchRadius, out var walkable))
        {
            workPoint = walkable;
        }

        return workPoint + (position - workPoint).Flat().Normalized() * ToolStopDistance;
    }

    private void Dig(TrashNode node)
    {
        navAgent.ClearPath();
        var facing = Rotations.LookOr((node.Transform.Position - Transform.Position).Flat(), Transform.Rotation);
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, facing, TurnDegreesPerSecond * Time.Delta);
        if (HarvestFX is { IsPlaying: false })
        {
            HarvestFX.Play();
            ToolAnimator?.SetFloat("idle_blend", 1f);
        }

        if (!_harvest)
        {
            ShowDigging(true);
            Tool?.BeginWork();
        }

        _harvestTime += Time.Delta;
        node.TakeDamage(WorkerDamage / TrashHarvestTime * Time.Delta, WorkerLevel, Carry);
        if (_harvestTime > TrashHarvestTime)
        {
            EndCycle();
        }
    }

    private void EndCycle()
    {
        StopDigging();
        if (HarvestFX is not null)
        {
            HarvestFX.Stop();
            ToolAnimator?.SetFloat("idle_blend", 0f);
        }
    }

    private void DropNode()
    {
        CurrentTrashNode = null;
        CacheTargetBox = null;
        StopDigging();
    }

    /// <param name="toolRuns">Leaves the tool working, as it does on the way to the trash.</param>
    private void StopDigging(bool toolRuns = false)
    {
        if (_harvest)
        {
            Tool?.EndWork();
        }

        _harvestTime = 0f;
        ShowDigging(false, toolRuns);
    }

    // The tool's flag is set once, to what it ends as: switching it off and on again in one frame would keep the
    // tool's animator ticking all the way to the trash.
    private void ShowDigging(bool digging, bool toolRuns = false)
    {
        _harvest = digging;
        Anmtr.SetBool("harvest", digging);
        ToolAnimator?.SetBool("harvest", digging || toolRuns);
        if (digging && Tool is { } tool)
        {
            Anmtr.SetInt("harvestNum", tool.animtrNum);
        }
    }
}
