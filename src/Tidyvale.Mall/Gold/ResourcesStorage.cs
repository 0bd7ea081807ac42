namespace Tidyvale.Mall.Gold;

/// <summary>One change of the gold. Equal values only ask for a redraw.</summary>
public readonly record struct ResourceChangeInfo(int OldValue, int NewValue);

/// <summary>The mall's gold. It can run into debt, and it is never saved.</summary>
public sealed class ResourcesStorage : Component
{
    public int initialGoldValue;
    public int debugGoldChangeValue;
    public int visitorMinGoldIncome = 10;
    public int visitorMaxGoldIncome = 50;

    private int currentGoldValue;

    public event Action<ResourceChangeInfo>? GoldValueChanged;

    public int GetGoldValue() => currentGoldValue;

    public bool HasEnoughGold(int amount) => currentGoldValue >= amount;

    public void AddGold(int amount)
    {
        var before = currentGoldValue;
        currentGoldValue += amount;
        GoldValueChanged?.Invoke(new(before, currentGoldValue));
    }

    public void RemoveGold(int amount) => AddGold(-amount);

    public void AddVisitorIncome(out int income)
    {
        income = Rng.Range(visitorMinGoldIncome, visitorMaxGoldIncome + 1);
        AddGold(income);
    }

    public void DebugGoldChangeValue() => AddGold(debugGoldChangeValue);

    /// <summary>Has the counters redraw. Call it after the settings have been edited.</summary>
    public void Validate() => AddGold(0);

    protected override void OnWake()
    {
        currentGoldValue = initialGoldValue;
        Validate();
    }
}
