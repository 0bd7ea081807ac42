namespace Tidyvale.Game.Venues.Tills;

/// <summary>The money box of a venue that runs its own visitors. It writes its record at every change.</summary>
public sealed class ServiceBuildingLight : Till
{
    /// <summary>A bar that the market stall fills.</summary>
    public Image? progressImage;

    private bool inited;

    /// <summary>Takes the saved sum, once; until there is a record it looks again at every call.</summary>
    public override void Load()
    {
        if (inited || PlayerData.LoadedFacility is null)
        {
            return;
        }

        var record = FindRecord();
        Accumulated = record?.Accumulated ?? 0;
        inited = record is not null;
    }

    protected override void OnStart() => Load();

    protected override void OnPaid() => Save();

    protected override void OnFoundEmpty() => getRewardButtonGO?.SetActive(false);

    protected override void PayOut(ulong collected)
    {
        var coins = UI_PopupLabel.Boosted(collected);
        Reward(coins, reported: coins);
        Save();
    }
}
