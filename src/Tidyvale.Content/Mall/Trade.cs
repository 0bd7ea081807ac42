/*
 * Lists the six trades as shared records, from which a shop unit takes its keys, colour and
 * models.
 */
namespace Tidyvale.Content.Mall;

/// <summary>One kind of shop: what it sells, and the source that its goods come from.</summary>
public sealed record Trade(string Key, string Title, Color Color, Mesh Goods, Mesh Source)
{
    /// <summary>
    /// Visitors' routes name stations by key. The shops share this one, so it tells a till apart
    /// only within its own shop.
    /// </summary>
    public const string TillKey = "till";
    public const string JuiceKey = "juice";

    public static Trade Bakery { get; } = new("bread", "Bakery", Palette.Orange, MallGoods.Loaf, MallSources.Oven);
    public static Trade Grocer { get; } =
        new("fruit", "Fruit & Juice", Palette.Leaf, MallGoods.Apples, MallSources.AppleTree);
    public static Trade Toys { get; } = new("toys", "Toy Box", Palette.Blue, MallGoods.Teddy, MallSources.ToyChest);
    public static Trade Florist { get; } =
        new("flowers", "Florist", Color.Hex(0xEE7FAE), MallGoods.Tulips, MallSources.Greenhouse);
    public static Trade Books { get; } = new("books", "Bookshop", Palette.Teal, MallGoods.Books, MallSources.Press);
    public static Trade Hats { get; } = new("hats", "Hatter", Palette.Purple, MallGoods.Hat, MallSources.HatBoxes);

    /// <summary>
    /// Computed once from Goods, as is the product; a copy made using "with" and other goods would
    /// keep the old ones.
    /// </summary>
    public Sprite Icon { get; } = new ModelSprite(Goods);

    public Template<Entity> Product { get; } = ProductOf(Goods);

    public static Template<Entity> ProductOf(Mesh goods) =>
        new(() => new Entity("Product").Add(new MeshView { Mesh = goods }).Entity);
}
