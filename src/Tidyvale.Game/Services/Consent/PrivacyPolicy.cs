namespace Tidyvale.Game.Services.Consent;

/// <summary>The consent window of the first start.</summary>
public sealed class PrivacyPolicy : Component
{
    private const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";

    public string privacy_policy_url = "";
    public string terms_of_use_url = "";

    public void OnPrivacyPolicy() => App.OpenAddress(privacy_policy_url);

    public void OnTermsOfUse() => App.OpenAddress(terms_of_use_url);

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
