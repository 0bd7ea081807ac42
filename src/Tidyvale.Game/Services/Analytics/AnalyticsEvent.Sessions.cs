/*
 * Counts sessions and days since registration in the preferences and reports them at the start of
 * a run. StartGame takes either NewUser or SessionIncrement, and then SessionStart posts the
 * result. A session counter of 0 or none marks the first run, and SecondaryAnalyticsActivator
 * reads the same key, so it has to be activated before StartGame.
 */
using System.Globalization;

namespace Tidyvale.Game.Services.Analytics;

public static partial class AnalyticsEvent
{
    internal const string SessionKey = "currentSession";
    private const string VersionKey = "app_version";
    private const string RegistrationKey = "regDataStr";

    /// <summary>Counts the session. Called once per run.</summary>
    public static void StartGame()
    {
        // The stored version serves as the mark of a known player; it is written on the first run
        // and not updated here.
        if (Preferences.GetString(VersionKey).Length == 0)
        {
            Preferences.SetString(VersionKey, App.Version);
            NewUser();
        }
        else
        {
            SessionIncrement();
        }
        SessionStart();
        Preferences.Flush();
    }

    /// <summary>Registers the player. The session counter stays unset, so that the session start knows it is the first.</summary>
    public static void NewUser()
    {
        var now = Clock.Now;
        App.Services.PrimaryAnalytics?.SetUserPropertyOnce(
            "RegDay",
            now.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture)
        );
        SetUserProperty("pSessionID", 1);
        SetUserProperty("DaysAfterReg", 0);
        SetUserProperty("PlayTimeMinutes", 0f);
        SetUserProperty("GameLevel", 1);
        SetUserProperty("TotalSegment", 1);
        // Written in the invariant culture because DaysSinceReg parses it that way; a change of
        // device language must not make the date unreadable.
        Preferences.SetString(RegistrationKey, now.ToString(CultureInfo.InvariantCulture));
        Preferences.Delete(SessionKey);
    }

    public static void SessionIncrement()
    {
        // A known player without a stored counter is taken to have had one session, so this run
        // becomes number 2.
        var session = Preferences.GetInt(SessionKey, 1) + 1;
        Preferences.SetInt(SessionKey, session);
        SetUserProperty("pSessionID", session);
        // Without a registration date DaysSinceReg gives 0, which would be reported as a real
        // value.
        if (Preferences.GetString(RegistrationKey).Length > 0)
        {
            SetUserProperty("DaysAfterReg", DaysSinceReg());
        }
    }

    public static void SessionStart()
    {
        // True after NewUser has deleted the counter. It is set to 1 before the next event reads
        // it, so a first run posts session_first and then custom_session_start with 1.
        if (Preferences.GetInt(SessionKey) == 0)
        {
            PostAnalyticsEvent(session_first);
            Preferences.SetInt(SessionKey, 1);
        }
        Post(custom_session_start, ("current", Preferences.GetInt(SessionKey)));
    }

    /// <summary>Whole days since the first start; 0 when that is not known.</summary>
    public static int DaysSinceReg() =>
        DateTime.TryParse(Preferences.GetString(RegistrationKey), CultureInfo.InvariantCulture, out var registered)
            ? (Clock.Now - registered).Days
            : 0;

    public static void RegisterLastScene() => SetUserProperty("SceneLast", World.ActiveScene.Name);
}
