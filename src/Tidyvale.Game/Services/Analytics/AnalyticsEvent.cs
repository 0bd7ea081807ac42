/*
 * Holds the event names and the common path by which events reach the back ends. Register methods
 * hand name and value pairs to PostWithLevel, which puts the level numbers in front; Post turns
 * the pairs into a map, and PostAnalyticsEvent gives that map to the primary back end directly and
 * to the secondary one through its activator. A back end that is absent is passed over. The
 * counters and lists behind the events live in the player's save data.
 */
namespace Tidyvale.Game.Services.Analytics;

/// <summary>Reports what the player does to both analytics back ends.</summary>
public static partial class AnalyticsEvent
{
    /// <summary>
    /// Each constant's identifier is also the text that is sent, so renaming one changes the
    /// event's name in the reports.
    /// </summary>
    public const string session_first = nameof(session_first);
    public const string custom_session_start = nameof(custom_session_start);
    public const string fps_report = nameof(fps_report);
    public const string application_focus = nameof(application_focus);
    public const string game_level_start = nameof(game_level_start);
    public const string game_level_finish = nameof(game_level_finish);
    public const string sub_level_start = nameof(sub_level_start);
    public const string sub_level_finish = nameof(sub_level_finish);
    public const string tutorial_stage_start = nameof(tutorial_stage_start);
    public const string tutorial_stage_finish = nameof(tutorial_stage_finish);
    public const string reward_ad_start = nameof(reward_ad_start);
    public const string reward_ad_finish = nameof(reward_ad_finish);
    public const string interstitial_ad_start = nameof(interstitial_ad_start);
    public const string interstitial_ad_finish = nameof(interstitial_ad_finish);
    public const string click_ads_button = nameof(click_ads_button);
    public const string global_upgrade = nameof(global_upgrade);
    public const string build_special_building = nameof(build_special_building);
    public const string build_factory = nameof(build_factory);
    public const string upgrade_factory = nameof(upgrade_factory);
    public const string upgrade_factory_module = nameof(upgrade_factory_module);
    public const string use_investor = nameof(use_investor);
    public const string use_x2_bonus = nameof(use_x2_bonus);
    public const string get_service_reward = nameof(get_service_reward);
    public const string get_field_bonus = nameof(get_field_bonus);
    public const string change_settings = nameof(change_settings);

    /// <summary>
    /// Looked up on every use, so that counters are read from and written to whichever save data is
    /// current at that moment.
    /// </summary>
    private static PlayerData Data => PlayerData.CurrentData;

    public static void PostAnalyticsEvent(
        string eventName,
        IEnumerable<KeyValuePair<string, object>>? parameters = null
    )
    {
        // Both calls enumerate the parameters, so pass a collection that can be read twice, as
        // Map's result can.
        App.Services.PrimaryAnalytics?.LogEvent(eventName, parameters);
        SecondaryAnalyticsActivator.PostAnalyticsEvent(eventName, parameters);
    }

    /// <summary>Posts an event with exactly these parameters.</summary>
    public static void Post(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        PostAnalyticsEvent(eventName, Map(parameters));

    /// <summary>Posts an event whose parameters follow the two common ones, "game_level" and "total_level".</summary>
    public static void PostWithLevel(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Post(eventName, [.. LevelParameters(), .. parameters]);

    public static void Register_ClickAdsButton(string placement) =>
        PostWithLevel(click_ads_button, ("placement", placement));

    public static void Register_ChangeSettings(string type, bool on) =>
        PostWithLevel(change_settings, ("type", type), ("new_setting", on));

    /// <summary>
    /// The values are read when this is called. A caller that wants the numbers of the level just
    /// ended has to post before it raises the counters.
    /// </summary>
    internal static (string Name, object Value)[] LevelParameters() =>
        [("game_level", Data.analytics_game_level_num), ("total_level", Data.analytics_total_segment)];

    /// <summary>
    /// User properties go to the primary back end alone; the secondary one gets events only.
    /// </summary>
    internal static void SetUserProperty(string name, object value) =>
        App.Services.PrimaryAnalytics?.SetUserProperty(name, value);

    /// <summary>
    /// Keeps the parameters in the order given, which is also their order in the secondary back
    /// end's JSON text.
    /// </summary>
    private static OrderedDictionary<string, object> Map(params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var map = new OrderedDictionary<string, object>(parameters.Length);
        foreach (var (name, value) in parameters)
        {
            // Add throws on a repeated name, so an event sent through PostWithLevel must not bring
            // its own "game_level" or "total_level".
            map.Add(name, value);
        }
        return map;
    }

    /// <returns>False when the list already held the name.</returns>
    private static bool AddOnce(List<string> names, string name)
    {
        // The comparison is exact, so names that differ in case count as two.
        if (names.Contains(name))
        {
            return false;
        }
        // Appending keeps earlier names in place, on which FactoryNumber relies for stable
        // numbers.
        names.Add(name);
        return true;
    }
}
