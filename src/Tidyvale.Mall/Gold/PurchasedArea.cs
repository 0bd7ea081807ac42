using System.Globalization;

namespace Tidyvale.Mall.Gold;

/// <summary>A part of the mall that is bought by stepping on its zone, on credit if need be.</summary>
public sealed class PurchasedArea : Component
{
    private const float SucceedVfxRealSeconds = 3f;

    public bool isPurchasedOnStart;
    public int price;

    /// <summary>Seconds that the whole payment takes.</summary>
    public float paymentTime;

    public Entity noActiveState = null!;
    public Entity activeState = null!;
    public PurchaseZone zone = null!;
    public bool hasVfx;

    /// <summary>Shown while the payment runs, if <see cref="hasVfx"/> is set.</summary>
    public Entity? moneyVfx;

    /// <summary>An inactive instance of a template; a copy of it plays when the payment ends.</summary>
    public Entity? succeedVfx;

    /// <summary>Raised whenever the state is applied, so also with false at the start.</summary>
    public Action<bool>? purchasedStateChanged;

    private ResourcesStorage resourcesStorage = null!;
    private float currentProgressPaid;
    private int withdrawnMoney;
    private bool _isPaying;

    public void Init(ResourcesStorage storage)
    {
        resourcesStorage = storage;
        ChangePaidState(isPurchasedOnStart);
        ShowPriceLeft();
    }

    public void ChangePaidState(bool isPurchased)
    {
        zone.trigger.TriggerEntered -= OnZoneEntered;
        if (!isPurchased)
        {
            zone.trigger.TriggerEntered += OnZoneEntered;
        }

        noActiveState.SetActive(!isPurchased);
        activeState.SetActive(isPurchased);
        purchasedStateChanged?.Invoke(isPurchased);
    }

    public void ShowVfx(bool show)
    {
        if (hasVfx)
        {
            moneyVfx?.SetActive(show);
        }
    }

    /// <summary>Starts the payment, which then runs to its end wherever the player goes.</summary>
    public void DoPayment()
    {
        if (!_isPaying)
        {
            PayAsync().Forget();
        }
    }

    public void ShowDoneVfx()
    {
        if (succeedVfx.Exists())
        {
            PlayCopyAsync(succeedVfx).Forget();
        }
    }

    protected override void OnWake() => ShowVfx(false);

    private static async FrameTask PlayCopyAsync(Entity effect)
    {
        var copy = effect.Duplicate();
        copy.Transform.Position = effect.Transform.Position;
        copy.SetActive(true);
        await FrameTask.RealDelay(SucceedVfxRealSeconds);
        copy.Destroy();
    }

    private void OnZoneEntered(Volume other)
    {
        if (other.Get<PlayerCharacter>() is not null)
        {
            DoPayment();
        }
    }

    private async FrameTask PayAsync()
    {
        _isPaying = true;
        ShowVfx(true);
        while (currentProgressPaid < price)
        {
            PayInstalment();
            await FrameTask.NextFrame(Lifetime);
        }

        _isPaying = false;
        ShowDoneVfx();
        ChangePaidState(true);
        ShowVfx(false);
    }

    private void PayInstalment()
    {
        currentProgressPaid =
            paymentTime > 0f ? MathF.Min(currentProgressPaid + price / paymentTime * Time.Delta, price) : price;
        var due = (int)currentProgressPaid - withdrawnMoney;
        if (due != 0)
        {
            withdrawnMoney += due;
            ShowPriceLeft();
            resourcesStorage.RemoveGold(due);
        }
    }

    private void ShowPriceLeft() =>
        zone.priceText.Text = (price - withdrawnMoney).ToString(CultureInfo.InvariantCulture);
}
