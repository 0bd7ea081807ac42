using System.Diagnostics.CodeAnalysis;

namespace Tidyvale.Game.Tutorial.Stages;

/// <summary>The rule by which steps run, and the game's test for whether a thing is shown.</summary>
public static class TutorialStep_Extension
{
    /// <summary>Ticks the first step that is not ready, or runs the finish action when there is none.</summary>
    public static void Process(this List<TutorialStep> steps, Action? finish_action)
    {
        if (steps.Find(static step => !step.ready) is { } current)
        {
            current.Process();
        }
        else
        {
            finish_action?.Invoke();
        }
    }

    public static void ResetAll(this List<TutorialStep> steps) => steps.ForEach(static step => step.Reset());

    /// <summary>True when the thing exists and its object is active, with all its parents.</summary>
    public static bool IsVisible([NotNullWhen(true)] this SceneObject? thing) =>
        thing.Exists() && thing.Entity.ActiveInHierarchy;
}
