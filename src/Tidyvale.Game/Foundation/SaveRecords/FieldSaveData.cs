namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>One field of a farm with its two stocks.</summary>
public sealed class FieldSaveData
{
    public CropFieldSaveData? Field;
    public StockSaveData? InputStock;
    public StockSaveData? ExportStock;
}
