namespace Tidyvale.Game.Progression.Quests;

/// <summary>Counts every rise of the coins as earned money, and chimes for it.</summary>
public sealed class PlayerMoneyChangeObserver : CoinWatcher
{
    // None until the level has put its start money in place, which is not earned.
    private ulong? _playerLastMoney;

    protected override void OnCoinsChanged(ulong coins)
    {
        var data = PlayerData.CurrentData;
        var before = _playerLastMoney ?? coins;
        _playerLastMoney = coins;
        if (coins > before && data.CoinsBalance >= before)
        {
            data.EarnedMoney.Value += coins - before;
            SoundsManager.CreateSoundOnCamera("ui:get_money");
        }
    }
}
