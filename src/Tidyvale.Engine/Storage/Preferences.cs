using System.IO;

namespace Tidyvale.Engine.Storage;

/// <summary>Strings and integers by key. Changes outlive the run only once they are flushed.</summary>
public static class Preferences
{
    private static readonly RunLocal<Dictionary<string, object>> s_values = new(() => Run.Current.Host.Storage.Load());

    public static bool Has(string key) => s_values.Value.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        s_values.Value.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => s_values.Value.GetValueOrDefault(key) as int? ?? fallback;

    public static void SetString(string key, string value) => s_values.Value[key] = value;

    public static void SetInt(string key, int value) => s_values.Value[key] = value;

    public static void Delete(string key) => s_values.Value.Remove(key);

    /// <summary>Writes everything. A failure is logged, and the next flush tries again.</summary>
    public static void Flush()
    {
        try
        {
            Run.Current.Host.Storage.Save(s_values.Value);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved: {failure.Message}");
        }
    }
}
