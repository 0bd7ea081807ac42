namespace Tidyvale.Game.Foundation.Utilities;

/// <summary>Runs its actions once every period of game time.</summary>
public sealed class CooldownEvents : Component
{
    /// <summary>How many times the actions run; below 0 there is no end.</summary>
    public int maxTriggers = -1;

    public float cooldownSec;
    public Action? actions;

    /// <summary>Seconds since the last period.</summary>
    public float timer;

    private int counter;

    public float CurrentTimerPercent() => cooldownSec == 0f ? 1f : timer / cooldownSec;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < cooldownSec)
        {
            return;
        }

        timer = 0f;
        if (maxTriggers == 0 || (maxTriggers > 0 && ++counter >= maxTriggers))
        {
            Enabled = false;
        }

        if (maxTriggers != 0)
        {
            actions?.Invoke();
        }
    }
}
