/*
 * Builds the consent card, hidden at the foot of the canvas, and returns the PrivacyPolicy
 * component that its three buttons call. The component is made before the card, because the
 * buttons need its methods, and gets its note for unopened pages afterwards. Both page addresses
 * come from the app's settings, with the browser's own pages as the fallback.
 */
namespace Tidyvale.Content.Screens.Startup;

/// <summary>The welcome of the first start. It stands low, so that the title stays in view.</summary>
public static class ConsentWindow
{
    public static PrivacyPolicy Build(Entity canvas)
    {
        var holder = canvas.UiChild("Consent").Sized(960f, 560f).At(Anchors.Bottom, 0f, 56f).Hidden();
        var consent = holder.Add(
            new PrivacyPolicy
            {
                privacy_policy_url = App.Setting(SettingNames.PrivacyPolicyUrl, IBrowser.PrivacyPage),
                terms_of_use_url = App.Setting(SettingNames.TermsOfUseUrl, IBrowser.TermsPage),
            }
        );

        var card = holder.AddPanel(Panels.Window).Named("Card").Blocking().PoppingIn();
        card.AddBanner("Welcome!", Tone.Teal, 480f).Frame().Astride(Anchors.Top);
        var notice = card.AddNote(
                "Your game stays on this computer.\nTo play, please agree to these terms.",
                820f,
                size: 40f
            )
            .At(Anchors.Top, 0f, -92f);
        consent.unopened = card.AddAddressNote(notice);
        // This text lies almost where the notice does, 86 against 92 below the top, so the two
        // would overlap if both were shown.
        consent.unopened.text.At(Anchors.Top, 0f, -86f);
        card.AddButton("Privacy policy", Tone.Blue, width: 400f, height: 104f)
            .At(-212f, 4f)
            .Does(consent.OnPrivacyPolicy);
        card.AddButton("Terms of use", Tone.Blue, width: 400f, height: 104f).At(212f, 4f).Does(consent.OnTermsOfUse);
        card.AddButton("Agree", Tone.Orange, Icons.Check, width: 520f, height: 144f)
            .At(Anchors.Bottom, 0f, 52f)
            .Does(consent.AgreeClick);
        return consent;
    }
}
