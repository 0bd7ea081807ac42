namespace Tidyvale.Game.Progression.Income;

/// <summary>Coins that lie on the map until the player taps them.</summary>
public sealed class MoneyPickup : Component
{
    private static readonly RunLocal<List<MoneyPickup>> s_all = new(() => []);

    public ulong MoneyReward;

    /// <summary>Share of the mean worker-card price that is added, so that the find keeps pace with the level.</summary>
    public float MoneyRewardFromWorkerCost = 0.25f;
    public Transform PopupPos = null!;

    /// <summary>The level's own popup when unset.</summary>
    public Template? MoneyPopupTemplate;

    /// <summary>Seconds that the picked object stays, for its last animation.</summary>
    public float DestroyDelay;

    public static List<MoneyPickup> AllPickups => s_all.Value;

    public bool picked { get; private set; }

    protected override void OnStart() => AllPickups.Add(this);

    protected override void OnDisable() => AllPickups.Remove(this);

    public void Pickup()
    {
        if (picked)
        {
            return;
        }

        picked = true;
        var reward = MoneyReward;
        if (Facility.Instance?.WorkerMerger is { } merger)
        {
            reward += (ulong)MathF.Round(MoneyRewardFromWorkerCost * merger.GetCurrentBuyPrice());
        }

        UI_PopupLabel.Pay(UI_PopupLabel.Boosted(reward), PopupPos.Position, MoneyPopupTemplate);
        Entity.Destroy(DestroyDelay);
    }
}
