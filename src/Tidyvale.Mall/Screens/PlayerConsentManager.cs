/*
 * Looks for a saved key at start and, if there is none, shows the popup with a callback that saves
 * the key and hides the popup. Only the key's presence is tested, not its value. Init must run
 * before Initialize.
 */
namespace Tidyvale.Mall.Screens;

/// <summary>Shows the consent popup at every start until it has been accepted.</summary>
public sealed class PlayerConsentManager : IStartable
{
    public const string PLAYER_CONSENT_KEY = "PlayerConsent";

    private ScreenSwitcher screenManager = null!;

    public void Init(ScreenSwitcher screens) => screenManager = screens;

    public void Initialize()
    {
        if (!Preferences.Has(PLAYER_CONSENT_KEY))
        {
            screenManager.ShowScreen<PlayerConsentPopup, PlayerConsentPopupData>(new(OnPlayerConsentGiven));
        }
    }

    private void OnPlayerConsentGiven()
    {
        Preferences.SetInt(PLAYER_CONSENT_KEY, 1);
        // Writes the answer out now, so that it does not depend on a later save.
        Preferences.Flush();
        screenManager.HideScreen<PlayerConsentPopup>();
    }
}
