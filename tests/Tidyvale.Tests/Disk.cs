using System.Text;

namespace Tidyvale.Tests;

/// <summary>Keeps the bytes of the save it is handed, as a file would, without making a string of them.</summary>
internal sealed class Disk : IStorage
{
    private byte[] _saved = new byte[1 << 16];
    private int _length;

    public int Saves { get; private set; }

    public string Text => Encoding.UTF8.GetString(_saved, 0, _length);

    public IReadOnlyList<StoredCopy> Load() => [];

    public void Save(Dictionary<string, object> values, bool keepOlder)
    {
        var text = ((StoredText)values[PlayerData.key]).Bytes;
        text.CopyTo(_saved);
        (_length, Saves) = (text.Length, Saves + 1);
    }

    public string SetAside(StoredCopy copy) => copy.Name;
}
