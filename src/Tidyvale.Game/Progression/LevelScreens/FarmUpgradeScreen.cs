/*
 * Supplies a farm's level, picture and products to the card loop of ProductLinesScreen.
 */
namespace Tidyvale.Game.Progression.LevelScreens;

/// <summary>The level screen of a farm.</summary>
public sealed class FarmUpgradeScreen : ProductLinesScreen
{
    public Farm farm = null!;

    public override LevelTrack Track => farm;

    protected override void WriteLevel(Label label) => farm.WriteLevel(label);

    protected override string PricePrefix => "<size=60%><sprite=0></size>";

    protected override Sprite? Picture => farm.GetProductImage();

    /// <summary>
    /// Called for locked cards too, so Fields needs an entry for every card.
    /// </summary>
    protected override (ProductSO, float) Describe(int line) => (farm.Fields[line].MyProduct, farm.GetWorkerSpeed());
}
