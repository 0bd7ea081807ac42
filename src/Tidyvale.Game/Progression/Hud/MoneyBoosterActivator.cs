namespace Tidyvale.Game.Progression.Hud;

/// <summary>Lets scene events show and hide the HUD's buttons.</summary>
public sealed class MoneyBoosterActivator : Component
{
    public void ActivateBooster() => UIProvider.Hud.ShowDoubleProfitBtn();

    public void DeactivateBooster() => UIProvider.Hud.HideDoubleProfitBtn();

    public void ActivateAllButtons() => UIProvider.Hud.ShowAllButtons();

    public void DeactivateAllButtons() => UIProvider.Hud.HideAllButtons();
}
