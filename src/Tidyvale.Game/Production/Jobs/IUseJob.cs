namespace Tidyvale.Game.Production.Jobs;

/// <summary>Something a worker operates; it steers the worker for as long as the job is held.</summary>
public interface IUseJob
{
    /// <summary>The object that the worker walks to first, and that job filters name.</summary>
    Entity myObject { get; }

    /// <summary>One frame of work.</summary>
    void WorkTheWorker(Worker worker);

    /// <summary>Brings the job's <see cref="FarmJob.JobPossible"/> up to date.</summary>
    void CheckPossible();

    /// <summary>Checks again and answers whether the job is possible.</summary>
    bool IsJobValid();
}
