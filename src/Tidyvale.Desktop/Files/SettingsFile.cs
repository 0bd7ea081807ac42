using System.IO;
using System.Text.Json;

namespace Tidyvale.Desktop.Files;

/// <summary>The optional file of service keys and addresses: one JSON object of strings. It is never written.</summary>
public static class SettingsFile
{
    private static readonly string[] Addresses = [SettingNames.PrivacyPolicyUrl, SettingNames.TermsOfUseUrl];

    /// <param name="warn">Hears of what is ignored. No value is ever quoted to it, since a value may be a key.</param>
    public static Dictionary<string, string> Read(string path, Action<string> warn)
    {
        var settings = Parse(path, warn);
        foreach (var name in Addresses)
        {
            if (settings.GetValueOrDefault(name) is { Length: > 0 } address && Browser.AsWebAddress(address) is null)
            {
                warn($"\"{name}\" in {path} is ignored: it is not an http or https address.");
                settings.Remove(name);
            }
        }
        return settings;
    }

    private static Dictionary<string, string> Parse(string path, Action<string> warn)
    {
        try
        {
            return RegularFile.TryRead(path) is { } text
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? []
                : [];
        }
        catch (JsonException failure)
        {
            warn($"{path} is ignored: it is not a JSON object of strings (line {failure.LineNumber + 1}).");
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            warn($"{path} is ignored: {failure.Message}");
        }
        return [];
    }
}
