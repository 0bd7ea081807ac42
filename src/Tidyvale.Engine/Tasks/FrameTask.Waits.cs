/*
 * Holds the waits of a run in one list and ends them from the tasks' phase. Until and Delay add an
 * entry through Begin, and the other waits are built on those two. In that phase ResumeDue tests
 * the entries and finishes the tasks that are due, which runs their continuations on the spot.
 * WhenAny adds no entry, but hangs a continuation on each task it is given.
 */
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
    public static FrameTask Until(Func<bool> condition, CancellationToken token = default) =>
        Begin(new(new FrameTask(), token, condition));

    /// <summary>Waits for game time, and always at least until the next frame.</summary>
    public static FrameTask Delay(float seconds, CancellationToken token = default) =>
        Begin(new(new FrameTask(), token, AfterFrame: Time.Frame, DueAt: Run.Current.Timing.Now + seconds));

    /// <summary>
    /// The due time is fixed at the call, so the wait is measured from here and not from the first
    /// check.
    /// </summary>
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
                    // The race is already decided, so this failure would reach nobody; Forget logs
                    // it unless it is a cancellation.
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

    private static FrameTask Begin(Waiting wait)
    {
        s_waiting.Value.Add(wait);
        return wait.Task;
    }

    private static void ResumeDue()
    {
        var (waiting, timing) = (s_waiting.Value, Run.Current.Timing);
        // Finishing a task can run code that adds waits to this list. The count taken beforehand
        // leaves those for the next pass, and indexing survives the additions where foreach would
        // throw.
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            var (task, token) = (waiting[i].Task, waiting[i].Token);
            try
            {
                // Cancellation is looked at first, so a cancelled wait ends as cancelled even when
                // it is also due, and its condition is not asked.
                if (token.IsCancellationRequested || waiting[i].IsOver(timing))
                {
                    task.Finish(token.IsCancellationRequested ? new OperationCanceledException(token) : null);
                }
            }
            catch (Exception failure)
            {
                // A condition that throws fails only its own task; the loop goes on to the others.
                task.Finish(failure);
            }
        }

        waiting.RemoveAll(static wait => wait.Task.IsCompleted);
    }

    private readonly record struct Waiting(
        FrameTask Task,
        CancellationToken Token,
        Func<bool>? Condition = null,
        int AfterFrame = -1,
        double DueAt = 0
    )
    {
        /// <summary>
        /// The condition is asked last, once frame and time allow. Delay(0) begun in frame 10 fails
        /// the first test in frame 10 and passes it in frame 11.
        /// </summary>
        public bool IsOver(FrameTiming timing) =>
            timing.Frame > AfterFrame && timing.Now >= DueAt && (Condition?.Invoke() ?? true);
    }
}
