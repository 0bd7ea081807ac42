/*
 * Checks that what is saved can be found again. BadIds runs once for each kind of thing, Unlisted
 * compares the saveables in the scenes with the levels' lists, and ProductsWithoutItems asks each
 * level for the template of every product it handles. The results are joined into one list of
 * messages.
 */
namespace Tidyvale.Content.Checks;

/// <summary>All that the save relies on: unique ids, listed saveables, and an item to restore for every product.</summary>
internal static class SaveCheck
{
    /// <summary>
    /// Parts of scenes are checked only where they are placed, while quests, upgrades, cards and
    /// products are assets and are checked wherever they are found. Each line has its own set of
    /// ids, so a quest and an upgrade may share one.
    /// </summary>
    public static IEnumerable<string> Faults(ContentInventory content) =>
        [
            .. BadIds(content.Placed<Facility>(), level => level.FacilityUID),
            .. BadIds(content.Placed<IPlayerdataSaveable>(), saveable => saveable.UID),
            .. BadIds(content.Placed<SpecialBuilding>(), building => building.id),
            .. BadIds(content.Placed<TutorialStage_Base>(), stage => stage.id),
            .. BadIds(content.All<QuestBase>(), quest => quest.QuestId),
            .. BadIds(content.All<Upgrade>(), upgrade => upgrade.Id),
            .. BadIds(content.All<MergeCardModel>(), card => card.Id),
            .. BadIds(content.All<ProductSO>(), product => product.ID),
            .. Unlisted(content),
            .. ProductsWithoutItems(content),
        ];

    /// <summary>
    /// The first owner of an id is kept, so three things with one id give two faults, both naming
    /// the first. The ids of all the scenes are compared together, and case counts.
    /// </summary>
    private static IEnumerable<string> BadIds<T>(IEnumerable<(T Thing, string Where)> things, Func<T, string> idOf)
    {
        var owners = new Dictionary<string, string>();
        foreach (var (thing, where) in things)
        {
            var id = idOf(thing);
            if (id.Length == 0)
            {
                yield return $"{where}: it has no id.";
            }
            else if (!owners.TryAdd(id, where))
            {
                yield return $"{where}: the id \"{id}\" is also that of {owners[id]}.";
            }
        }
    }

    private static IEnumerable<string> Unlisted(ContentInventory content)
    {
        // The lists of all placed levels are joined before counting. A saveable that is in none
        // gives 0 and one listed twice gives 2, and both are faults.
        var listed = content.Placed<Facility>().SelectMany(level => level.Thing.SaveData.Saveables).ToList();
        return content
            .Placed<IPlayerdataSaveable>()
            .Select(entry => (entry.Where, Times: listed.Count(saveable => saveable == entry.Thing)))
            .Where(entry => entry.Times != 1)
            .Select(entry => $"{entry.Where}: it stands {entry.Times} times in its level's list of saveables.");
    }

    /// <summary>
    /// Inactive components count too, since they may be switched on during play. A product that
    /// several components use comes up several times here, and ContentCheck drops the repeated
    /// lines.
    /// </summary>
    private static IEnumerable<string> ProductsWithoutItems(ContentInventory content) =>
        from level in content.Placed<Facility>()
        from product in level
            .Thing.GetAllInChildren<Component>(includeInactive: true)
            .SelectMany(ProductsOf)
            .Concat(level.Thing.AlwaysIncludeProductProduced)
        where product is not null && level.Thing.GetTemplateForProduct(product) is null
        select $"{level.Where}: the product \"{product.ID}\" has no item template.";

    /// <summary>
    /// A converter counts with its input as well as its outputs. Null entries may come through and
    /// are dropped by the query above.
    /// </summary>
    private static IEnumerable<ProductSO?> ProductsOf(Component component) =>
        component switch
        {
            Stock stock => stock.ProductsFilter,
            ProducerConverter converter => [converter.ProductInput, .. converter.Outputs.Select(line => line.Product)],
            FacilityBuildingDescriptor building => building.GivesProducts,
            _ => [],
        };
}
