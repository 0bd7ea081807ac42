/*
 * With no current level the null result does not equal true, so the condition is false.
 */
namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>Some stock of the level holds this product.</summary>
public sealed class TP_ExistResource : Tutorial_Precondition_Base
{
    public ProductSO targetProduct = null!;

    /// <summary>
    /// Built on the first question and reused, so repeated questions allocate no new delegate.
    /// </summary>
    private Predicate<Stock>? _holdsIt;

    public override bool IsTrue() => Facility.Instance?.Stocks.Exists(_holdsIt ??= HoldsIt) == true;

    private bool HoldsIt(Stock stock) => stock.Contains(targetProduct);
}
