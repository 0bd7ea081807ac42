namespace Tidyvale.Game.Foundation.Steps;

/// <summary>Runs a list of steps as a script, one unfinished step at a time.</summary>
public static class TaskStep_Extension
{
    /// <summary>Processes the first step that is not ready and answers its index, or the count when all are.</summary>
    public static int Process(this List<TaskStep> steps, Action? finish_action = null)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            if (!steps[i].ready)
            {
                steps[i].Process();
                return i;
            }
        }

        finish_action?.Invoke();
        return steps.Count;
    }

    public static void ResetAll(this List<TaskStep> steps) => steps.ForEach(static step => step.Reset());

    /// <summary>Marks every step started and ready without running any action.</summary>
    public static void ApplyAll(this List<TaskStep> steps) =>
        steps.ForEach(static step => step.ready = step.is_start = true);

    public static bool AllReady(this List<TaskStep> steps) => steps.TrueForAll(static step => step.ready);
}
