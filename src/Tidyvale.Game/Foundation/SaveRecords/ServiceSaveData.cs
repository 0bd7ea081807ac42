namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The uncollected coins of a service building or a money box.</summary>
public sealed class ServiceSaveData : IKeyedRecord
{
    public string UID = "";
    public ulong Accumulated;

    string IKeyedRecord.Key => UID;
}
