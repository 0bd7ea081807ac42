namespace Tidyvale.Game.Progression.Bonuses;

/// <summary>Pays what the level earned while the game was closed: once, or twice over for an advertisement.</summary>
public sealed class OfflineRewardScreen : UIScreen
{
    public Label rewardText = null!;

    private OfflineRewardScreenArgs? _screenArgs;

    protected override void OnShow(object? args)
    {
        _screenArgs = args as OfflineRewardScreenArgs;
        rewardText.Text = "<sprite=0>" + (_screenArgs?.Reward ?? 0).ToShortMoneyString();
    }

    public void CloseAndGetX1() => Pay(times: 1);

    public void GetX2Reward() => GameManager.Instance?.ShowReward("offline_reward_x2", () => Pay(times: 2), null);

    private void Pay(ulong times)
    {
        // The plain reward may have been taken while the advertisement was pending.
        if (_screenArgs is { } offer)
        {
            _screenArgs = null;
            PlayerData.CurrentData.Coins.Value += times * offer.Reward;
            if (PlayerData.LoadedFacility is { } record)
            {
                OfflineRewardModule.Renew(record, offer.TimeStamp);
            }
            PlayerData.CurrentData.SaveData();
        }

        Hide();
    }
}
