/*
 * Sells levels of a MultiUpgrader, with one product card and planks for major levels. The base
 * class calls Celebrate before it buys the level, then refreshes the card.
 */
namespace Tidyvale.Game.Progression.LevelScreens;

/// <summary>The level screen of a hand-worked building.</summary>
public sealed class MultiUpgradeScreen : LevelUpScreen
{
    public MultiUpgrader upgradable = null!;

    /// <summary>Played on the building for a minor level.</summary>
    public Particles? upgradeFx;
    public ProductionCard card = null!;
    public BonusPlanksController planksController = null!;

    public override LevelTrack Track => upgradable;

    protected override void WriteLevel(Label label) => upgradable.WriteLevel(label);

    public override void UpdateCard() => card.ShowProduct(upgradable.GetProduct(), upgradable.GetProducingTime());

    protected override void OnShow(object? args)
    {
        // Celebrate only adds planks, so those of an earlier major level must be cleared here.
        planksController.HideAll();
        base.OnShow(args);
    }

    protected override void Celebrate(bool isMajor)
    {
        if (!isMajor)
        {
            upgradeFx?.Play();
            return;
        }

        // Read before the purchase, so it is asked while the major level is still the next one.
        var step = upgradable.GetMajorUpgradeInfo();
        if (step.IsNeedShopPlacePlank)
        {
            planksController.ShowPlank1();
        }

        if (step.IsNeedShowTimePlank)
        {
            // At most one decimal, with a point in any culture: 2.5 gives "-2.5 SEC", 2 gives "-2
            // SEC".
            planksController.SetText2(FormattableString.Invariant($"-{step.MajorSpeedMod[0]:0.#} SEC"));
            planksController.ShowPlank2();
        }

        if (step.IsNeedShowProfitPlank)
        {
            planksController.ShowPlank3();
        }
    }
}
