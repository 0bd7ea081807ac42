namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>The player has more coins than when this was first asked.</summary>
public sealed class TP_MoneyRise : Tutorial_Precondition_Base
{
    /// <summary><see cref="oldValue"/> has been taken, or was set by the designer.</summary>
    public bool registerOldValue;
    public ulong oldValue;

    public override bool IsTrue()
    {
        var coins = PlayerData.CurrentData.CoinsBalance;
        if (!registerOldValue)
        {
            registerOldValue = true;
            oldValue = coins;
        }

        return coins > oldValue;
    }
}
