namespace Tidyvale.Game.Toolkit.Activation;

/// <summary>Raises an event once, a while after it was started.</summary>
public sealed class DoWithDelay : Component
{
    /// <summary>Seconds of game time.</summary>
    public float delay;
    public bool startWhenEnabled;
    public Action? onTimerEnd;

    /// <summary>Starts the wait, or starts it over.</summary>
    public void StartTimer()
    {
        StopAllRoutines();
        StartRoutine(Timer());
    }

    protected override void OnEnable()
    {
        if (startWhenEnabled)
        {
            StartTimer();
        }
    }

    private IEnumerator<Wait> Timer()
    {
        yield return Wait.Seconds(delay);
        onTimerEnd?.Invoke();
    }
}
