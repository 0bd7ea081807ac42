/*
 * Resolves the product id through the level's templates and registers the price factor with the
 * level, on purchase and again at load. An id without a template is logged and changes no price.
 */
namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Makes one product dearer.</summary>
public sealed class ProductionProfitUpgrade : Upgrade
{
    public string productionId = null!;

    /// <summary>A factor: 1.2 is a fifth more.</summary>
    public float profitModificator;

    public override void AlreadyBuyOnStart()
    {
        if (Level.GetTemplateForProduct(productionId) is { } template)
        {
            Level.AddProductPriceModifer(template.Prototype.Product, profitModificator);
        }
        else
        {
            Log.Error("Product not setup in Facility: " + productionId);
        }
    }
}
