/*
 * Pins down the facility's price arithmetic and its choice of products for sale. Prices build up
 * from a base cost, the components' prices times their shares, and modifiers or multipliers set on
 * the facility, in whole coins. The product lists depend on the order in which makers and users
 * register. No world is booted, since a bare Facility and products made by Product are enough.
 */
namespace Tidyvale.Tests.Game.Production;

public sealed class PriceTests : RunTest
{
    private readonly Facility _level = new();

    [Fact]
    public void ACompositePriceRoundsUpAtEveryStep()
    {
        ProductSO b = Product(7),
            c = Product(5);
        var a = Product(10, new(b, 0.5f), new(c, 0.25f));
        _level.AddProductPriceModifer(b, 1.2f);
        _level.AddProductPriceMultiplier(a, 1.1f);

        // b is 7 x 1.2 = 8.4, so 9, and c stays 5. For a, the shares 4.5 and 1.25 become 5 and 2,
        // so 17 x 1.1 = 18.7 gives 19. Rounding only at the end would give 18.
        Assert.Equal([9, 5, 19], new[] { b, c, a }.Select(_level.GetCompositeProductsPrice_Cached));
    }

    [Theory]
    [InlineData(100, 1.5f, 2, 225)]
    [InlineData(10, 1.1f, 1, 11)] // 12 if the factor were widened to double precision
    [InlineData(50, 1.2f, 1, 61)] // 1.2f x 50 lies a hair above 60
    public void FactorsCompoundInSinglePrecisionAndReachTheCache(int cost, float factor, int times, int expected)
    {
        var good = new Good("test", "Test", Mesh.Empty, cost);
        _level.ProductItemsTemplates = [good.Item];
        for (var i = 0; i < times; i++)
        {
            _level.AddProductPriceModifer(good, factor);
        }

        // Read straight from the cache, so each factor added has to refresh the entry. Two factors
        // of 1.5 on 100 give 225.
        Assert.Equal(expected, _level.CachedProductPrices[good]);
    }

    [Fact]
    public void AProductWithoutACostIsWorthNothingButPassesItsComponentsOn()
    {
        var part = Product(0, new PriceComposition(Product(8), 1f));

        Assert.Equal(0, _level.GetCompositeProductPrice(part));
        // The part is worth 0 by itself but hands on the 8 of its component: half of that is 4,
        // plus the base cost of 1.
        Assert.Equal(5, _level.GetCompositeProductPrice(Product(1, new PriceComposition(part, 0.5f))));
    }

    [Fact]
    public void ACircleOfComponentsIsReportedAndCutOff()
    {
        var product = Product(1);
        product.Components.Add(new(product, 1f));

        // Each pass round the circle adds the base cost of 1, so 20 shows where the descent is cut
        // off.
        Assert.Equal(20, _level.GetCompositeProductPrice(product));
        ExpectError("Composite price calculation stack overflow!");
    }

    [Fact]
    public void AProductLeavesTheSaleOnlyIfItsMakerRegisteredFirst()
    {
        ProductSO early = Product(1),
            late = Product(1),
            final = Product(1);
        // early is made before it is used and so leaves the sale. late is used before it is made
        // and stays on sale, though it does not count as unused.
        _level.AddNewProductCapacity(early);
        _level.AddNewProductUsage(early);
        _level.AddNewProductUsage(late);
        _level.AddNewProductCapacity(late);
        _level.AddNewProductCapacity(final);

        Assert.Equal([late, final], _level.ProductsToSell);
        Assert.Equal([final], _level.ProductsUnused);
    }

    [Fact]
    public void AnOrderAvoidsTheLastProductUnlessThereIsNoOther()
    {
        _level.AddNewProductCapacity(Product(1));
        // With a single product there is nothing to switch to, so both orders must name it.
        Assert.Equal(_level.GetRandomExportProduct(2), _level.GetRandomExportProduct(2));

        _level.AddNewProductCapacity(Product(2));
        _level.AddNewProductCapacity(Product(3));
        for (var i = 0; i < 10; i++)
        {
            // Worked out before the order is drawn, because drawing may change LastProd. Of three
            // products the two others must come up, and the last one must not.
            var others = _level.ProductsToSell.Where(product => product != _level.LastProd).ToHashSet();
            Assert.Equal(others, _level.GetRandomExportProduct(3).ToHashSet());
        }
    }

    private static ProductSO Product(int cost, params PriceComposition[] components) =>
        new() { BaseCost = cost, Components = [.. components] };
}
