namespace Tidyvale.Game.Production.Facilities;

/// <summary>Lists products as made in the level without putting them on sale.</summary>
public sealed class FacilityBuildingDescriptor : Component
{
    /// <summary>When unset, the level root among the parents.</summary>
    public Facility? MyFacility;

    public List<ProductSO> GivesProducts = [];

    protected override void OnStart()
    {
        MyFacility ??= GetInParents<Facility>();
        MyFacility?.ProductsCapacity.AddRange(GivesProducts);
    }
}
