namespace Tidyvale.Game.Progression.Income;

/// <summary>A gift of coins, paid each time a scene event asks for it.</summary>
public sealed class GiveMoney : Component
{
    public ulong MoneyAmount;
    public Transform PopupPos = null!;

    public void GivePlayerMoney()
    {
        var summ = UI_PopupLabel.Boosted(MoneyAmount);
        UI_PopupLabel.Pay(summ, PopupPos.Position);
        AnalyticsEvent.PostWithLevel(AnalyticsEvent.get_field_bonus, ("type", "money"), ("count", summ));
    }
}
