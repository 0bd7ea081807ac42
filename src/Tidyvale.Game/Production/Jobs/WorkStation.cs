namespace Tidyvale.Game.Production.Jobs;

/// <summary>A place where one worker stands and works: it posts a Use job and steers whoever holds it.</summary>
public abstract class WorkStation : Component, IUseJob
{
    private const float RepathSeconds = 0.5f;

    /// <summary>The job's priority at the start.</summary>
    public int BaseJobPriority = 50;

    private float _repath;

    protected WorkStation() => Job = FarmJob.Operation(this);

    public Entity myObject => Entity;

    protected FarmJob Job { get; }

    public abstract void WorkTheWorker(Worker worker);

    public abstract void CheckPossible();

    public bool IsJobValid()
    {
        CheckPossible();
        return Job.JobPossible;
    }

    protected override void OnStart()
    {
        Job.Priority = BaseJobPriority;
        Facility.Instance?.Post(Job);
    }

    /// <summary>Walks the worker to a spot, and answers whether it stands there.</summary>
    protected bool Bring(Worker worker, Transform spot)
    {
        if (worker.InWorkingDistance(spot.Position))
        {
            worker.navAgent.ClearPath();
            return true;
        }

        if (Countdown.Every(RepathSeconds, ref _repath, Time.Delta))
        {
            worker.navAgent.SetDestination(spot.Position);
        }

        return false;
    }

    /// <summary>Turns the worker to its work, and answers the seconds of work that it does in this frame.</summary>
    protected static float Work(Worker worker, Transform spot)
    {
        worker.Face(spot.Position, 2f * worker.navAgent.AngularSpeed);
        return Time.Delta * worker.StockInteractionSpeedMultiplier;
    }
}
