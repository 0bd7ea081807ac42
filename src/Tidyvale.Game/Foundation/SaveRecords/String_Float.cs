/*
 * Pairs a float with the name that is its key, so KeyedRecords can search a list of them.
 */
namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>A saved number with its name.</summary>
public sealed class String_Float(string key, float value) : IKeyedRecord
{
    public string value_string = key;
    public float value_float = value;

    public String_Float()
        : this("", 0) { }

    string IKeyedRecord.Key => value_string;
}
