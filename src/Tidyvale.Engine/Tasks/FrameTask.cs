using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Tidyvale.Engine.Tasks;

/// <summary>
/// The result of an <c>async</c> method that the frame loop resumes, never the thread pool. It runs at once up to
/// its first wait. Await it, or call <see cref="Forget"/> so that its failure is logged.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public partial class FrameTask : INotifyCompletion
{
    private Action? _continuations;
    private Exception? _failure;

    public bool IsCompleted { get; private set; }

    /// <summary>Lets the task run on unwatched. Cancellation is silent; any other failure is logged.</summary>
    public void Forget() =>
        OnCompleted(() =>
        {
            if (_failure is not (null or OperationCanceledException))
            {
                Log.Exception(_failure);
            }
        });

    public FrameTask GetAwaiter() => this;

    public void GetResult()
    {
        if (_failure is not null)
        {
            ExceptionDispatchInfo.Throw(_failure);
        }
    }

    public void OnCompleted(Action continuation)
    {
        _continuations += continuation;
        if (IsCompleted)
        {
            Continue();
        }
    }

    internal void Finish(Exception? failure = null)
    {
        if (!IsCompleted)
        {
            (IsCompleted, _failure) = (true, failure);
            Continue();
        }
    }

    private void Continue()
    {
        (var continuations, _continuations) = (_continuations, null);
        continuations?.Invoke();
    }
}

/// <summary>A <see cref="FrameTask"/> with a result.</summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder<>))]
public sealed class FrameTask<T> : FrameTask
{
    private T _result = default!;

    public new FrameTask<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return _result;
    }

    internal void FinishWith(T result)
    {
        _result = IsCompleted ? _result : result;
        Finish();
    }
}
