namespace Tidyvale.Game.Production.Products;

/// <summary>A kind of good.</summary>
public sealed class ProductSO
{
    /// <summary>Key of the product in saved stocks.</summary>
    public string ID = "";

    public string DisplayName = "";
    public Sprite? Icon;

    /// <summary>Price of one item before upgrades and components; 0 makes the product worthless.</summary>
    public int BaseCost;

    /// <summary>Whether trucks may order it.</summary>
    public bool Exportable = true;

    /// <summary>Size of a truck's order by the level of the converter that makes it.</summary>
    public Curve ProductRequestFromProductionLevel = Curve.Constant(1f);

    /// <summary>Products a share of whose price is added to this one's.</summary>
    public List<PriceComposition> Components = [];

    public override string ToString() => ID;
}

/// <summary>The share of another product's price that goes into a composite price.</summary>
public sealed record PriceComposition(ProductSO Component, float Fraction);
