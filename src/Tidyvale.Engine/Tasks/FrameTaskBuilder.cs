/*
 * Connects compiler-made state machines to FrameTask. Start runs the method at once up to its
 * first unfinished await, which hands _moveNext to the awaiter; whoever completes that awaiter
 * then runs the next stretch directly. SetResult or SetException finally finishes the task and so
 * resumes its own waiters. The builder without a result forwards to one for bool.
 */
using System.Runtime.CompilerServices;

namespace Tidyvale.Engine.Tasks;

/// <summary>What the compiler drives an <c>async</c> method with when it returns a <see cref="FrameTask{T}"/>.</summary>
public sealed class FrameTaskBuilder<T>
{
    private Action? _moveNext;

    public FrameTask<T> Task { get; } = new();

    public static FrameTaskBuilder<T> Create() => new();

    // The machine is boxed once, and only that copy ever runs.
    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine
    {
        // Converting a struct machine to the interface boxes it, and _moveNext is bound to that
        // box. Running the caller's copy instead would leave the box without the progress made
        // before the first await. The builder is a class, so both copies share one Task.
        SetStateMachine(machine);
        _moveNext!();
    }

    public void SetStateMachine(IAsyncStateMachine machine) => _moveNext = machine.MoveNext;

    public void SetResult(T result) => Task.FinishWith(result);

    public void SetException(Exception failure) => Task.Finish(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(_moveNext!);

    /// <summary>
    /// Both kinds of await take the same route, so no execution context is captured here for
    /// either.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}

/// <summary>The same for a method without a result; the compiler accepts no inherited members.</summary>
public readonly struct FrameTaskBuilder(FrameTaskBuilder<bool> inner)
{
    public FrameTask Task => inner.Task;

    /// <summary>
    /// Copies of this struct share the inner builder, so the task the caller gets is the one the
    /// boxed machine finishes.
    /// </summary>
    public static FrameTaskBuilder Create() => new(new());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => inner.Start(ref machine);

    public void SetStateMachine(IAsyncStateMachine machine) => inner.SetStateMachine(machine);

    public void SetResult() => inner.SetResult(true);

    public void SetException(Exception failure) => inner.SetException(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => inner.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => inner.AwaitOnCompleted(ref awaiter, ref machine);
}
