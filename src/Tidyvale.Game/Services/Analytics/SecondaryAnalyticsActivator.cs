using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tidyvale.Game.Services.Analytics;

/// <summary>Starts the secondary back end and puts events into the form that it takes.</summary>
public static class SecondaryAnalyticsActivator
{
    /// <summary>Must come before the session is counted.</summary>
    public static void Activate()
    {
        if (App.Services.SecondaryAnalytics is { } client)
        {
            client.Activate(App.Setting(SettingNames.SecondaryAnalyticsKey), firstActivationAsUpdate: !IsFirstLaunch());
            client.SetLocationTracking(false);
        }
    }

    public static bool IsFirstLaunch() => Preferences.GetInt(AnalyticsEvent.SessionKey) == 0;

    public static void PostAnalyticsEvent(string eventName, IEnumerable<KeyValuePair<string, object>>? parameters) =>
        App.Services.SecondaryAnalytics?.ReportEvent(eventName, parameters is null ? null : ToText(parameters));

    /// <summary>One JSON object in which every value is a string.</summary>
    private static string ToText(IEnumerable<KeyValuePair<string, object>> parameters) =>
        $"{{{string.Join(',', parameters.Select(entry => $"{Quote(entry.Key)}:{Quote(entry.Value)}"))}}}";

    private static string Quote(object? value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
    }
}
