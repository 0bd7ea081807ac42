namespace Tidyvale.Content.Levels.Kit.Advancement;

/// <summary>Announces a product at the purchase that brings it, and never at a load.</summary>
public static class ProductDebuts
{
    /// <summary>Opens the "New product!" window when the zone's box is opened.</summary>
    public static Zone Announcing(this Zone zone, Good good)
    {
        zone.Box.OnBoxOpened += zone
            .Field.Entity.Add(new OpenNewResourceScreen { productId = good.Product.ID })
            .OpenScreen;
        return zone;
    }

    /// <summary>The quiet way, which stops nothing: the product rises over the plot when its box is opened.</summary>
    public static Zone Showing(this Zone zone, Good good)
    {
        var plank = zone.Field.Entity.AddProductPlank(Vector3.Up * 4f);
        zone.Box.OnBoxOpened += () => plank.ShowPlank(good.Product.ID);
        return zone;
    }

    /// <summary>Opens the window whenever a star bought on the panel brings the next of the building's products.</summary>
    internal static void AnnounceLaterLines(this ProductLinesScreen panel, ProductSO[] products)
    {
        var opener = panel.Entity.Add<OpenNewResourceScreen>();
        var stars = 0;
        panel.onShow += _ => stars = panel.Track.GetMajorLevel();
        panel.upgradeButton.Does(() =>
        {
            if (panel.Track.GetMajorLevel() > stars && ++stars < products.Length)
            {
                opener.OpenScreenOnUpgrade(products[stars].ID);
            }
        });
    }
}
