/*
 * Keeps the shops that announce themselves through RegisterShop, refusing duplicates, and picks
 * among them at random.
 */
namespace Tidyvale.Mall.Shops;

/// <summary>The shops that have opened.</summary>
public sealed class ShopsRegistry
{
    private readonly List<Shop> shops = [];
    private readonly Dice random = new(Rng.Range(0, int.MaxValue));

    public void RegisterShop(Shop shop)
    {
        if (shops.Contains(shop))
        {
            throw new NotSupportedException($"The shop has already been registered. Name:{shop.Name}");
        }

        shops.Add(shop);
    }

    /// <summary>
    /// Null when nothing is left to pick, for example when the one registered shop is also the
    /// exception.
    /// </summary>
    public Shop? GetRandomShop(Shop? except = null) =>
        shops.FindAll(shop => shop != except) is { Count: > 0 } candidates ? random.Pick(candidates) : null;
}
