namespace Tidyvale.Game.Toolkit.Activation;

/// <summary>Switches other objects on when it is enabled.</summary>
public sealed class ActivateWhenEnabled : Component
{
    public List<Entity> activateWhenEnabled = [];

    /// <summary>Seconds of game time; 0 acts at once.</summary>
    public float enableDelay;

    protected override void OnEnable() => StartRoutine(Activate());

    private IEnumerator<Wait> Activate()
    {
        if (enableDelay > 0f)
        {
            yield return Wait.Seconds(enableDelay);
        }

        activateWhenEnabled.SetAllActive(true);
    }
}
