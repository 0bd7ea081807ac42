namespace Tidyvale.Game.Services.Consent;

/// <summary>The consent window of the first start.</summary>
public sealed class PrivacyPolicy : Component
{
    private const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";

    public string privacy_policy_url = "";
    public string terms_of_use_url = "";

    /// <summary>Says where a page is when no browser could show it.</summary>
    public AddressNote? unopened;

    public void OnPrivacyPolicy() => unopened?.Show(App.OpenAddress(privacy_policy_url));

    public void OnTermsOfUse() => unopened?.Show(App.OpenAddress(terms_of_use_url));

    public void AgreeClick()
    {
        PlayerData.CurrentData.PrivacyAgreed = true;
        Entity.SetActive(false);
    }

    protected override void OnStart()
    {
        if (App.Services.Permissions is { } permissions && !permissions.IsGranted(NotificationPermission))
        {
            permissions.Request(NotificationPermission);
        }
    }
}
