namespace Tidyvale.Game.Production.Farms;

/// <summary>Lets a crop drop its fruit by itself as soon as it is ripe.</summary>
public sealed class CropAutoHarvest : Component
{
    public Crop MyCrop = null!;

    protected override void OnUpdate() => MyCrop.Harvest();
}
