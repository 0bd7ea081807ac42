namespace Tidyvale.Engine.Storage;

/// <summary>Texts that come with the game, by name, and texts read from files.</summary>
public static class TextAssets
{
    private static readonly RunLocal<Dictionary<string, string>> s_texts = new(() => []);

    public static void Add(string name, string text) => s_texts.Value[name] = text;

    /// <exception cref="KeyNotFoundException">No text has that name.</exception>
    public static string Load(string name) => s_texts.Value[name];

    public static string ReadFile(string path) => System.IO.File.ReadAllText(path);
}
