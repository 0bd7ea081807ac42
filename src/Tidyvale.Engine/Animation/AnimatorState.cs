namespace Tidyvale.Engine.Animation;

/// <summary>A state with every name resolved to an index. A slot of -1 means no parameter.</summary>
internal sealed record AnimatorState(
    string Name,
    PlacedClip[] Clips,
    int BlendSlot,
    int SpeedSlot,
    Transition[] Transitions
);

/// <summary>A clip at its place along a blend, with the controller's channel index for each of its tracks.</summary>
internal sealed record PlacedClip(float At, Clip Clip, int[] Channels);

/// <summary>A way to the state with index <paramref name="To"/>.</summary>
internal sealed record Transition(int To, When.Condition[] Conditions, float? ExitTime, float Fade, bool FromAny)
{
    public bool NeedsTrigger { get; } = Conditions.Any(condition => condition.Test == When.Test.Trigger);

    public bool IsOpen(float[] values)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(values))
            {
                return false;
            }
        }

        return true;
    }

    public void UseUpTriggers(float[] values)
    {
        foreach (var condition in Conditions)
        {
            if (condition.Test == When.Test.Trigger)
            {
                values[condition.Slot] = 0f;
            }
        }
    }
}
