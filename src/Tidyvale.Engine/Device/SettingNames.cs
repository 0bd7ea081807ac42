namespace Tidyvale.Engine.Device;

/// <summary>The values that can be set from outside the game.</summary>
public static class SettingNames
{
    public const string PrimaryAnalyticsKey = "primaryAnalyticsKey";
    public const string SecondaryAnalyticsKey = "secondaryAnalyticsKey";
    public const string AdsGameId = "adsGameId";
    public const string PrivacyPolicyUrl = "privacyPolicyUrl";
    public const string TermsOfUseUrl = "termsOfUseUrl";
}
