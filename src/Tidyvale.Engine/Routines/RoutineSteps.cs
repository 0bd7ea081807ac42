using System.Collections;

namespace Tidyvale.Engine.Routines;

/// <summary>
/// The steps of a routine written out as a small state of their own, so that they can begin again and one routine can
/// be played again and again without making anything (<see cref="Component.RestartRoutine"/>). The steps that a method
/// with <c>yield</c> makes cannot begin again.
/// </summary>
public abstract class RoutineSteps : IEnumerator<Wait>
{
    /// <summary>The wait that the last step ended with.</summary>
    public Wait Current { get; protected set; }

    object IEnumerator.Current => Current;

    /// <summary>Goes back to before the first step, taking up again whatever the steps begin from.</summary>
    public abstract void Reset();

    /// <summary>Runs to the next wait, which it sets as <see cref="Current"/>; false once the steps are over.</summary>
    public abstract bool MoveNext();

    public void Dispose() => GC.SuppressFinalize(this);
}
