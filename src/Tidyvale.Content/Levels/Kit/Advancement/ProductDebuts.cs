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

    /// <summary>Opens the window when a hand-worked building buys the major step of a stage, counted from 0.</summary>
    public static MultiUpgrader Announcing(this MultiUpgrader building, Good good, int stage)
    {
        var opener = building.Entity.Add<OpenNewResourceScreen>();
        building.upgrades[stage].MajorUpgradeSettings.OnBuyOnly += () => opener.OpenScreenOnUpgrade(good.Product.ID);
        return building;
    }
}
