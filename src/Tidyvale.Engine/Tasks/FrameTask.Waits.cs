using System.Threading;

namespace Tidyvale.Engine.Tasks;

public partial class FrameTask
{
    private static readonly RunLocal<List<Waiting>> s_waiting = new(() =>
    {
        Run.Current.OnPhase(FramePhase.Tasks, ResumeDue);
        return [];
    });

    /// <summary>Asks once a frame. A cancelled token ends the wait with an <see cref="OperationCanceledException"/>.</summary>
    public static FrameTask Until(Func<bool> condition, CancellationToken token = default)
    {
        var task = new FrameTask();
        s_waiting.Value.Add(new(task, condition, token));
        return task;
    }

    /// <summary>Waits for game time, and always at least until the next frame.</summary>
    public static FrameTask Delay(float seconds, CancellationToken token = default)
    {
        var timing = Run.Current.Timing;
        var (frame, dueAt) = (timing.Frame, timing.Now + seconds);
        return Until(() => timing.Frame > frame && timing.Now >= dueAt, token);
    }

    public static FrameTask RealDelay(float seconds, CancellationToken token = default)
    {
        var timing = Run.Current.Timing;
        var dueAt = timing.UnscaledNow + seconds;
        return Until(() => timing.UnscaledNow >= dueAt, token);
    }

    public static FrameTask NextFrame(CancellationToken token = default) => Delay(0f, token);

    /// <summary>Waits until the tween has completed or been killed.</summary>
    public static FrameTask For(Tween tween) => Until(() => !tween.IsActive);

    /// <summary>Gives the index of the first task to end, or its failure. The others run on unwatched.</summary>
    public static FrameTask<int> WhenAny(params FrameTask[] tasks)
    {
        var first = new FrameTask<int>();
        foreach (var (index, task) in tasks.Index())
        {
            task.OnCompleted(() =>
            {
                if (task._failure is null)
                {
                    first.FinishWith(index);
                }
                else if (first.IsCompleted)
                {
                    task.Forget();
                }
                else
                {
                    first.Finish(task._failure);
                }
            });
        }

        return first;
    }

    private static void ResumeDue()
    {
        var waiting = s_waiting.Value;
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            var (task, condition, token) = waiting[i];
            try
            {
                if (token.IsCancellationRequested || condition())
                {
                    task.Finish(token.IsCancellationRequested ? new OperationCanceledException(token) : null);
                }
            }
            catch (Exception failure)
            {
                task.Finish(failure);
            }
        }

        waiting.RemoveAll(static wait => wait.Task.IsCompleted);
    }

    private readonly record struct Waiting(FrameTask Task, Func<bool> Condition, CancellationToken Token);
}
