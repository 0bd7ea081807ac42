namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>A save record that its owner finds again by id.</summary>
public interface IKeyedRecord
{
    string Key { get; }
}
