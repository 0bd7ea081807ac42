namespace Tidyvale.Game.Production.Farms;

public sealed partial class Crop
{
    /// <summary>The item made by a harvest.</summary>
    public Template<ProductItem> ResultProduct = null!;

    public bool DropsItem = true;

    /// <summary>The item falls to the ground even when the harvester has room for it.</summary>
    public bool DropOnGroundOnly;

    public Transform HarvestDropPos = null!;

    /// <summary>How far from <see cref="HarvestDropPos"/> items are scattered.</summary>
    public float HarvestDropRadius;

    /// <summary>Push given to an item that falls to the ground.</summary>
    public float DropRigidbodyForce = 2f;

    /// <summary>The state after a harvest.</summary>
    public int fallbackToStateOnHarvest;

    /// <summary>A harvest lowers the state by one instead, as on a trash pile.</summary>
    public bool HarvestDecreasesState;

    /// <summary>Seconds before the visual follows a harvest.</summary>
    public float DelayStateChange;

    public string HarvestSound = "";
    public Particles? HarvestFX;

    /// <summary>Played when a harvest lands on one of <see cref="PlaySpecialHarvestFXOnState"/>.</summary>
    public Particles? SpecialHarvestFX;

    /// <summary>States that count as a full harvest.</summary>
    public List<int> PlaySpecialHarvestFXOnState = [];

    /// <summary>The animator's "idle_blend" while a worker is at the crop.</summary>
    public float harvestngProcessAnimationBlend;

    /// <summary>Seconds until the look follows a harvest.</summary>
    private float _statedl;
    private float _regrowthDelay;

    public event Action? OnHarvested;

    /// <summary>Raised with the stock that was harvested into, or null for the ground.</summary>
    public event Action<Stock?>? OnHarvestedTargeted;

    /// <summary>Harvested items lying on the ground.</summary>
    public List<ProductItem> DroppedItem { get; } = [];

    public void HarvestingProcessBegin() => Anmtr?.SetFloat("idle_blend", harvestngProcessAnimationBlend);

    public void HarvestingProcessEnd() => Anmtr?.SetFloat("idle_blend", 0f);

    /// <summary>Harvests into a stock, or onto the ground. Refused when the crop is not ripe or the stock is full.</summary>
    public bool Harvest(Stock? targetStock = null)
    {
        if (!Matured || targetStock?.FreeCapacity <= 0)
        {
            return false;
        }

        FallBack();
        if (DropsItem)
        {
            Yield(targetStock);
        }

        PlayHarvestEffects();
        OnHarvested?.Invoke();
        OnHarvestedTargeted?.Invoke(targetStock);
        return true;
    }

    private void FallBack()
    {
        _mtDly = 0f;
        _regrowthDelay = NewGrowDelay;
        CropCurrentState = HarvestDecreasesState ? Math.Max(CropCurrentState - 1, 0) : fallbackToStateOnHarvest;
        _statedl = DelayStateChange;
        if (DelayStateChange <= 0f)
        {
            ShowState();
        }

        if (NeedWatering)
        {
            primeWater = Watered = false;
            WateredObject?.SetActive(false);
        }

        TiltedObject?.SetActive(true);
    }

    private void Yield(Stock? targetStock)
    {
        var item = ResultProduct.Instantiate(HarvestDropPos.Position + Scatter(), Quaternion.Identity);
        if (targetStock is not null && !DropOnGroundOnly)
        {
            item.SetKinematic(true);
            targetStock.AddItem(item);
            return;
        }

        item.SetKinematic(false);
        item.MyRigidBody?.AddAcceleration((Scatter() + Transform.Up) * item.MyRigidBody.Mass * DropRigidbodyForce);
        DroppedItem.Add(item);
    }

    private Vector3 Scatter() =>
        Transform.Forward * Rng.Range(-HarvestDropRadius, HarvestDropRadius)
        + Transform.Right * Rng.Range(-HarvestDropRadius, HarvestDropRadius);

    private void PlayHarvestEffects()
    {
        HarvestFX?.Restart();
        SoundsManager.CreateSoundOnPos(HarvestSound, 3f, true, Transform.Position);
        var isSpecial = PlaySpecialHarvestFXOnState.Contains(CropCurrentState);
        if (isSpecial)
        {
            SpecialHarvestFX?.Restart();
        }

        Anmtr?.SetInt("state", CropCurrentState);
        Anmtr?.SetTrigger(isSpecial || CropCurrentState == fallbackToStateOnHarvest ? "harvest" : "harvest_partial");
    }

    private void FollowUpHarvest()
    {
        if (_statedl > 0f && Countdown.Tick(ref _statedl, Time.Delta))
        {
            ShowState();
        }

        if (DroppedItem.Count > 0)
        {
            DroppedItem.RemoveAll(static item => !item.Exists() || item.ContainedIn is not null);
        }
    }
}
