namespace Tidyvale.Game.Production.Facilities;

public sealed partial class Facility
{
    /// <summary>Timed bonuses started or restored in this level; those that have ended stay listed.</summary>
    public List<TempFacilityBonus> CurrentTempBonuses { get; } = [];

    /// <summary>Hires a trash worker for so many seconds.</summary>
    public void AddTempTrashWorker(float duration)
    {
        WorkerSpawner?.AddNew(WorkerType.TempTrashWorker);
        StartWorkerBonus(duration);
    }

    public void AddTempTrashWorker(float duration, Vector3 pos)
    {
        WorkerSpawner?.AddNew(WorkerType.TempTrashWorker, pos);
        StartWorkerBonus(duration);
    }

    /// <summary>
    /// Lists a raised money-bonus factor for so many seconds, so that the HUD's bonus timer counts it down. The factor
    /// itself is the money bonus's to raise and lower, and is not kept over a restart: neither is this.
    /// </summary>
    public void AddProfitBonus(float duration) =>
        CurrentTempBonuses.Add(new() { Duration = duration, BonusType = TempFacilityBonusTypeEnum.BonusProfit });

    private void StartWorkerBonus(float duration) =>
        CurrentTempBonuses.Add(new() { Duration = duration, BonusType = TempFacilityBonusTypeEnum.BonusTrashWorker });

    private void RestoreBonuses(List<TempFacilityBonus> saved)
    {
        foreach (var bonus in saved)
        {
            if (bonus is { Duration: > 0f, BonusType: TempFacilityBonusTypeEnum.BonusTrashWorker })
            {
                AddTempTrashWorker(bonus.Duration);
            }
        }
    }

    private void CountDownBonuses()
    {
        foreach (var bonus in CurrentTempBonuses)
        {
            if (bonus.Duration <= 0f)
            {
                continue;
            }

            bonus.Duration -= Time.Delta;
            Hud?.ShowTimer(bonus.Duration);
            if (bonus is { Duration: <= 0f, BonusType: TempFacilityBonusTypeEnum.BonusTrashWorker })
            {
                WorkerSpawner?.RemoveWorker(WorkerType.TempTrashWorker);
            }
        }
    }
}
