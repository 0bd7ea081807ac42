namespace Tidyvale.Game.Production.Converters;

/// <summary>A machine that turns one product into others by itself; alone or as a module of a factory.</summary>
public sealed partial class ProducerConverter : LevelTrack<UpgradeSettings>
{
    private const float EmptySignalDelay = 2f;

    public Facility MyFacility = null!;
    public ProductSO ProductInput = null!;
    public Stock Input = null!;

    /// <summary>At least one; the first gives the converter its icon.</summary>
    public List<ProducerOutput> Outputs = [];

    /// <summary>Takes input by itself; otherwise a factory feeds it through <see cref="TryConsumeInput"/>.</summary>
    public bool AutomaticConsumption;

    /// <summary>Factor on the pace of all the converter does.</summary>
    public float ProducerSpeedModifier = 1f;

    /// <summary>Its "produce" is true while a line runs.</summary>
    public Animator? Anmtr;

    /// <summary>Shown when the input has been empty for a while.</summary>
    public Entity? emptyCapacitySignal;

    public Image? emptyCapacityIcon;
    public UI_ProductionProgressWidget? progressWidget;

    /// <summary>Developer's switch: lines run without input.</summary>
    public bool cheat_dont_consume_res;

    // The sign's wait is kept and begun again each time the input runs dry.
    private Routine? _emptySignal;
    private EmptySignal? _emptySignalSteps;
    private bool _emptySignalComing;

    public ModuleFactory? myFactory { get; set; }

    /// <summary>One Carry job per line. They never become possible: docks fetch the goods instead.</summary>
    public List<FarmJob> DeliverJobs { get; } = [];

    public FarmJob? InputJob { get; private set; }

    private float Elapsed => Time.Delta * ProducerSpeedModifier;

    /// <summary>Seconds a cycle of a line takes as things stand.</summary>
    public float GetProducingTime(int productionLine) =>
        MathF.Max(0f, Outputs[productionLine].CycleSeconds / ProducerSpeedModifier);

    public float GetInterval(int productionLine) => Outputs[productionLine].Interval;

    public void SetInterval(int productionLine, float value) => Outputs[productionLine].Interval = value;

    public Sprite? GetProductImage() => Outputs[0].Product.Icon;

    /// <summary>The sum of the prices of the working lines' products.</summary>
    public ulong GetProductPrice() =>
        (ulong)
            Outputs
                .Where(line => line.ProductionLineEnabled)
                .Sum(line => MyFacility.GetCompositeProductsPrice_Cached(line.Product));

    public void SwitchCheat() => cheat_dont_consume_res = !cheat_dont_consume_res;

    public void EnableProductionLine(int index)
    {
        if (Outputs.ElementAtOrDefault(index) is { } line)
        {
            line.ProductionLineEnabled = true;
            Register(line);
        }
    }

    /// <summary>One frame of feeding; answers whether an item was taken.</summary>
    public bool TryConsumeInput()
    {
        var tookAny = false;
        foreach (var line in Outputs)
        {
            tookAny |= line.ProductionLineEnabled && line.Feed(Input, Elapsed);
        }

        return tookAny;
    }

    public void CheckInputIsEmpty(int current, int max)
    {
        if (current > 0)
        {
            if (_emptySignalComing)
            {
                _emptySignal?.Stop();
                _emptySignalComing = false;
            }

            emptyCapacitySignal?.SetActive(false);
        }
        else if (!_emptySignalComing)
        {
            _emptySignalComing = true;
            _emptySignal = RestartRoutine(_emptySignal, _emptySignalSteps ??= new(this));
        }
    }

    protected override void OnStart()
    {
        foreach (var line in Outputs)
        {
            DeliverJobs.Add(MyFacility.Post(FarmJob.Collection(line.OutputStock, maxWorkers: 3)));
            if (line.ProductionLineEnabled)
            {
                Register(line);
            }
        }

        MyFacility.AddNewProductUsage(ProductInput);
        InputJob = MyFacility.Post(FarmJob.Delivery(Input, ProductInput, priority: 43, maxWorkers: 3));
        MyFacility.RegisterStock(Input);

        emptyCapacityIcon?.Sprite = ProductInput.Icon;
        Input.OnCountIncreased += CheckInputIsEmpty;
        Input.OnCountReduced += CheckInputIsEmpty;
        CheckInputIsEmpty(Input.Count, Input.LimitAISpace);
        ReadyItemsForStocks();
    }

    protected override void OnDestroy()
    {
        Input.OnCountIncreased -= CheckInputIsEmpty;
        Input.OnCountReduced -= CheckInputIsEmpty;
    }

    protected override void OnUpdate()
    {
        float elapsedSum = 0f,
            cycleSum = 0f;
        for (var i = 0; i < Outputs.Count; i++)
        {
            if (Outputs[i] is { ProductionLineEnabled: true } line)
            {
                RunLine(line, DeliverJobs[i]);
                elapsedSum += line.ElapsedSeconds;
                cycleSum += line.CycleSeconds;
            }
        }

        InputJob?.JobDone = Input.FreeCapacity < 1;
        progressWidget?.fillImage.FillAmount = cycleSum > 0f ? elapsedSum / cycleSum : 0f;
    }

    private void RunLine(ProducerOutput line, FarmJob collection)
    {
        if (!line.producing)
        {
            if (AutomaticConsumption)
            {
                line.Feed(Input, Elapsed);
            }

            if (line.TryStartCycle(withoutInput: cheat_dont_consume_res))
            {
                Anmtr?.SetBool("produce", true);
            }
        }
        else if (line.RunCycle(Elapsed))
        {
            Anmtr?.SetBool("produce", false);
            if (line.TryDeliver())
            {
                collection.JobDone = line.OutputStock.Count < 1;
            }
        }
    }

    private void Register(ProducerOutput line)
    {
        if (line.Product.BaseCost > 0)
        {
            MyFacility.AddNewProductCapacity(line.Product, this);
        }

        MyFacility.RegisterProductStock(line.Product, line.OutputStock);
        MyFacility.RegisterStock(line.OutputStock);
    }

    // A machine left running fills its stocks to the brim, so as many items as they have room for wait ready.
    private void ReadyItemsForStocks()
    {
        if (MyFacility.GetTemplateForProduct(ProductInput) is { } input)
        {
            input.Keeper.ReadyAhead(Input.FreeCapacity);
        }

        foreach (var line in Outputs)
        {
            line.ItemTemplate.Keeper.ReadyAhead(line.OutputStock.FreeCapacity);
        }
    }

    /// <summary>Shows the sign once the input has been empty for a while.</summary>
    private sealed class EmptySignal(ProducerConverter converter) : RoutineSteps
    {
        private bool _waited;

        public override void Reset() => _waited = false;

        public override bool MoveNext()
        {
            if (!_waited)
            {
                _waited = true;
                Current = Wait.Seconds(EmptySignalDelay);
                return true;
            }

            converter.emptyCapacitySignal?.SetActive(true);
            return false;
        }
    }
}
