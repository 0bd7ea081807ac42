/*
 * One entry of the save's tutorialCounters, which PlayerData_Extension reads, changes and removes
 * by name.
 */
namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>A saved counter with its name.</summary>
public sealed class String_Int(string key, int value) : IKeyedRecord
{
    public string value_string = key;
    public int value_int = value;

    public String_Int()
        : this("", 0) { }

    string IKeyedRecord.Key => value_string;
}
