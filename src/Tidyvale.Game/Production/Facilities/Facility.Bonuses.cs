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
