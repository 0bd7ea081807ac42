namespace Tidyvale.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>The most workers of a kind that a spawner may make.</summary>
    private const int RestPlaces = 24;

    /// <summary>Every stock and station that hired workers serve. Builders add theirs; new workers copy it.</summary>
    public FarmJobFilter Jobs { get; } = new();

    /// <summary>Moves the places where idle workers wait. By default they are at the dump's edge and near the road.</summary>
    public void RestAreas(Vector2 trashWorkers, Vector2 sellers)
    {
        Facility.restBox_TrashWorkers!.Transform.LocalPosition = trashWorkers.OnGround();
        Facility.restBox_TradeWorkers!.Transform.LocalPosition = sellers.OnGround();
    }

    /// <summary>Multiplies the price of a good, in this level only.</summary>
    public void Reprice(Good good, float factor) => Facility.AddProductPriceMultiplier(good, factor);

    private void AddProduction()
    {
        Facility.ProductItemsTemplates = [.. Goods.All.Select(good => good.Item)];
        Facility.restBox_TrashWorkers = RestArea("Trash workers' rest", Facility.TrashWorkersPoints);
        Facility.restBox_TradeWorkers = RestArea("Sellers' rest", Facility.TradeWorkersPoints);
        RestAreas(trashWorkers: new(2f, -1.5f), sellers: new(0f, 3.5f - Plan.South));
        Facility.SampleTradeWorker = new(() =>
        {
            var seller = Sellers.Build(level: 1);
            seller.JobFilter.Extend(Jobs);
            return seller;
        });
    }

    private Volume RestArea(string name, List<Volume> places)
    {
        var area = Place(name).Add(new Volume { Size = new(4f, 1f, 1.5f) });
        places.AddRange(Enumerable.Repeat(area, RestPlaces));
        return area;
    }
}
