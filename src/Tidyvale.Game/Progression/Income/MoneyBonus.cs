namespace Tidyvale.Game.Progression.Income;

/// <summary>Raises the level's money-bonus factor for a while.</summary>
public sealed class MoneyBonus : Component
{
    /// <summary>Seconds that the factor stays raised.</summary>
    public float _bonusTime = 60f;

    /// <summary>Seconds until the object that gave the bonus is back.</summary>
    public float _reloadTime = 120f;

    public void GetBonus(Entity? target)
    {
        if (Facility.Instance is { } level)
        {
            StartRoutine(RaiseFactor(level));
        }

        if (target.Exists())
        {
            StartRoutine(Reload(target));
        }
    }

    private IEnumerator<Wait> RaiseFactor(Facility level)
    {
        level.moneyBonus = 2;
        level.AddProfitBonus(_bonusTime);
        yield return Wait.Seconds(_bonusTime);
        level.moneyBonus = 1;
    }

    private IEnumerator<Wait> Reload(Entity target)
    {
        target.SetActive(false);
        yield return Wait.Seconds(_reloadTime);
        target.OrNull()?.SetActive(true);
    }
}
