namespace Tidyvale.Game.Venues.Tips;

/// <summary>
/// A tip pile: coins fly into a stack and bob there until they are tapped. It holds one tip at a time.
/// </summary>
public sealed partial class Gratuity : Component
{
    private const float SecondsPerCoin = 0.2f;
    private const float CoinHeadStart = 0.03f;
    private const float WaveSeconds = 0.4f;
    private const float WavePeriod = 3f * WaveSeconds;
    private const float WaveHeight = 1f;
    private const ulong ShortcutTip = 20;

    /// <summary>How likely a request is granted, from 0 to 1.</summary>
    public float chance;

    /// <summary>Seconds after a collection before the next tip.</summary>
    public float cooldownSec = 5f;
    public Transform pointForReward = null!;
    public Template<FlyGratuity> itemTemplate = null!;
    public float flySpeed = 5f;

    /// <summary>The label and the tap target, shown once all coins lie in place.</summary>
    public Entity rewardCanvas = null!;
    public Label rewardText = null!;

    private readonly List<FlyGratuity> items = [];
    private readonly Piling _piling;
    private Routine? _pilingRoutine;
    private bool cooldownCompleted = true;
    private bool lastRewardReceived = true;

    public Gratuity() => _piling = new(this);

    public ulong currentGratuitySum { get; private set; }

    public IReadOnlyList<FlyGratuity> Coins => items;

    public bool TryCreateGratuity(ulong sum, Vector3 startPoint)
    {
        var idle = Entity.ActiveInHierarchy && cooldownCompleted && lastRewardReceived;
        if (!idle || sum == 0 || !(Rng.Value < chance || chance == 1f))
        {
            return false;
        }

        cooldownCompleted = lastRewardReceived = false;
        currentGratuitySum = sum;
        rewardText.Write($"{new ShortMoney(sum)}");
        _piling.Begin(startPoint);
        _pilingRoutine = RestartRoutine(_pilingRoutine, _piling);
        return true;
    }

    /// <summary>Asks for a tip worth about one of the level's products.</summary>
    public bool TryCreateAverageGratuity(Vector3 startPoint) =>
        Facility.Instance is { } level && TryCreateGratuity(level.RandomAvgPrice(), startPoint);

    public void ClickGetReward()
    {
        UI_PopupLabel.Pay(UI_PopupLabel.Boosted(currentGratuitySum), pointForReward.Position);
        Empty();
        StartRoutine(CoolDown());
    }

    // Room for the most coins a tip lays, the routine that lays them and room for the sum are made with the pile, so
    // that its first tip builds nothing, however big.
    protected override void OnWake()
    {
        items.EnsureCapacity(Capacity);
        Transform.ReserveChildren(Capacity);
        _pilingRoutine ??= ReadyRoutine();
        rewardText.MakeRoom(ShortMoney.LongestText);
    }

    protected override void OnStart() => rewardCanvas.SetActive(false);

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Q))
        {
            TryCreateGratuity(ShortcutTip, Vector3.Zero);
        }
    }

    protected override void OnDisable()
    {
        Empty();
        cooldownCompleted = true;
    }

    private void Empty()
    {
        StopAllRoutines();
        lastRewardReceived = true;
        currentGratuitySum = 0;
        rewardCanvas.SetActive(false);
        items.ForEach(static coin => coin.Entity.SetActive(false));
        items.Clear();
    }

    private IEnumerator<Wait> CoolDown()
    {
        cooldownCompleted = false;
        yield return Wait.Seconds(cooldownSec);
        cooldownCompleted = true;
    }

    private void AddCoin(Vector3 startPoint)
    {
        var coin = Pooler.Instance!.GetObject(itemTemplate).Get<FlyGratuity>()!;
        coin.Transform.SetParent(Transform);
        coin.Transform.Position = startPoint;
        if (pyramidalCollapseX)
        {
            coin.targetPosition = PointInStackPyramidal(items.Count);
            IndexesPyramidalPercentInit(items.Count, coin);
        }
        else
        {
            coin.targetPosition = PointInStack(items.Count);
            IndexesPercentInit(items.Count, coin);
        }

        items.Add(coin);
    }

    /// <summary>Answers whether any coin is still on its way.</summary>
    private bool MoveCoins()
    {
        var flying = false;
        foreach (var coin in items)
        {
            // The step is judged, not the coin: under a turned pile its position reads back slightly off.
            var next = Maths.MoveTowards(coin.Transform.Position, coin.targetPosition, flySpeed * Time.Delta);
            coin.Transform.Position = next;
            flying |= next != coin.targetPosition;
        }

        return flying;
    }

    /// <summary>Lays the next coin once its time has come and moves those in flight; answers whether any is still due.</summary>
    private bool StackStep(Vector3 startPoint, int count, ref float timer)
    {
        var busy = items.Count < count;
        if (busy && timer >= SecondsPerCoin)
        {
            AddCoin(startPoint);
            timer = 0f;
        }
        else
        {
            timer += Time.Delta;
        }

        return MoveCoins() || busy;
    }

    private void WaveStep(ref float time)
    {
        time = time + Time.Delta > WavePeriod ? 0f : time + Time.Delta;
        foreach (var coin in items)
        {
            var lag =
                0.5f * coin.indexPercentX
                + 0.4f * coin.indexPercentZ * (1f - time / WavePeriod)
                - 0.2f * coin.indexPercentY;
            var rise = time / WaveSeconds - lag;
            coin.Transform.SetY(coin.targetPosition.Y + WaveHeight * Maths.Clamp01(rise > 1f ? 2f - rise : rise));
        }
    }

    /// <summary>
    /// Stacks a tip's coins, a step at the end of each frame, then shows its label and lets the coins bob until the tip
    /// is collected. Kept by the pile and begun again at each tip, so that a tip makes no routine of its own.
    /// </summary>
    private sealed class Piling(Gratuity pile) : RoutineSteps
    {
        private Vector3 _from;
        private int _count;
        private float _timer;
        private bool _waving;
        private bool _waited;

        public void Begin(Vector3 from) => _from = from;

        public override void Reset()
        {
            (_count, _timer) = ((int)Math.Min(pile.currentGratuitySum, (ulong)pile.Capacity), CoinHeadStart);
            (_waving, _waited, Current) = (false, false, Wait.EndOfFrame);
        }

        public override bool MoveNext()
        {
            if (_waving)
            {
                pile.WaveStep(ref _timer);
            }
            else if (_waited && !pile.StackStep(_from, _count, ref _timer))
            {
                pile.rewardCanvas.SetActive(true);
                (_waving, _timer) = (true, 0f);
            }

            _waited = true;
            return true;
        }
    }
}
