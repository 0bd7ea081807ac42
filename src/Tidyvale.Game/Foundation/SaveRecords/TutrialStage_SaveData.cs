namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The saved progress of a tutorial stage.</summary>
public sealed class TutrialStage_SaveData(string id) : IKeyedRecord
{
    public string id = id;
    public bool isStarted;
    public bool isCompleted;

    public TutrialStage_SaveData()
        : this("default_id") { }

    string IKeyedRecord.Key => id;
}
