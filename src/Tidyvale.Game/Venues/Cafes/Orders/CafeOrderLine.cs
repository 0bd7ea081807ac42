namespace Tidyvale.Game.Venues.Cafes.Orders;

/// <summary>So many of one dish or ingredient.</summary>
public sealed class CafeOrderLine(ProductSO product, int count)
{
    public ProductSO product = product;
    public int count = count;
}
