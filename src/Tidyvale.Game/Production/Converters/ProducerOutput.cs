namespace Tidyvale.Game.Production.Converters;

/// <summary>One output line of a converter: it gathers input, runs a cycle and stocks what it has made.</summary>
public sealed class ProducerOutput
{
    /// <summary>Seconds between two input items, and between two looks at a full stock.</summary>
    private const float StepSeconds = 0.2f;

    public bool ProductionLineEnabled = true;
    public Stock OutputStock = null!;
    public Template<ProductItem> ItemTemplate = null!;
    public int ProducedPerCycle;
    public int ConsumedPerCycle = 1;

    /// <summary>Seconds per cycle before upgrades.</summary>
    public float Interval;

    /// <summary>Shown while a finished cycle finds no room.</summary>
    public Entity? ProductionLineFull;

    private int _consumed;
    private float _countdown = 0.4f;

    public bool producing { get; private set; }
    public ProductSO Product => ItemTemplate.Prototype.Product;

    /// <summary>Seconds that bought levels have taken off <see cref="Interval"/>.</summary>
    public float _intervalModifier { get; set; }

    public float CycleSeconds => Interval - _intervalModifier;

    internal float ElapsedSeconds => producing && OutputStock.AIFreeCapacity > 0 ? CycleSeconds - _countdown : 0f;

    /// <summary>Counts down to the next input item and answers whether it was taken now.</summary>
    internal bool Feed(Stock input, float elapsed)
    {
        if (input.Count <= 0 || !Countdown.Every(StepSeconds, ref _countdown, elapsed))
        {
            return false;
        }

        input.DestroyLast();
        _consumed++;
        return true;
    }

    internal bool TryStartCycle(bool withoutInput)
    {
        if (!withoutInput && _consumed < ConsumedPerCycle)
        {
            return false;
        }

        _consumed = withoutInput ? 0 : _consumed - ConsumedPerCycle;
        _countdown = CycleSeconds;
        return producing = true;
    }

    /// <summary>Runs the cycle on and answers whether its time is up.</summary>
    internal bool RunCycle(float elapsed) => Countdown.Tick(ref _countdown, elapsed);

    /// <summary>Ends the cycle by stocking its items, or makes it wait for room.</summary>
    internal bool TryDeliver()
    {
        var isFull = OutputStock.AIFreeCapacity < 1;
        ProductionLineFull?.SetActive(isFull);
        if (isFull)
        {
            _countdown = StepSeconds;
            return false;
        }

        producing = false;
        OutputStock.AddNew(ItemTemplate, OutputStock.Transform.Position, ProducedPerCycle);
        return true;
    }
}
