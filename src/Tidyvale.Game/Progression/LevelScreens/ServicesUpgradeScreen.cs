/*
 * Supplies a converter's level, picture and outputs to the card loop of ProductLinesScreen.
 */
namespace Tidyvale.Game.Progression.LevelScreens;

/// <summary>The level screen of a converter.</summary>
public sealed class ServicesUpgradeScreen : ProductLinesScreen
{
    public ProducerConverter converter = null!;

    public override LevelTrack Track => converter;

    protected override void WriteLevel(Label label) => converter.WriteLevel(label);

    protected override Sprite? Picture => converter.GetProductImage();

    /// <summary>
    /// Time is asked per line; Outputs must cover every card, locked ones included.
    /// </summary>
    protected override (ProductSO, float) Describe(int line) =>
        (converter.Outputs[line].Product, converter.GetProducingTime(line));
}
