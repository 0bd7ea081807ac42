namespace Tidyvale.Game.Foundation.Utilities;

/// <summary>Runs an action later. The action is dropped if the component's object goes off before then.</summary>
public static class Behaviour_Extension
{
    /// <summary>Waits <paramref name="time"/> seconds of game time.</summary>
    public static void StartTimer(this Component component, float time, Action? endAction) =>
        component.StartRoutine(After(Wait.Seconds(time), endAction));

    public static void StartTimerEndOfFrame(this Component component, Action? endAction) =>
        component.StartRoutine(After(Wait.EndOfFrame, endAction));

    private static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
