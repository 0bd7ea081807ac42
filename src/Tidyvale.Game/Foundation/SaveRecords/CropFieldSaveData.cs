namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The saved state of a crop field.</summary>
public sealed class CropFieldSaveData
{
    /// <summary>One per crop, in the field's order.</summary>
    public List<CropSaveData> CropState = [];
}

/// <summary>The saved state of one crop.</summary>
public sealed class CropSaveData
{
    public int State;
    public bool Watered;
}
