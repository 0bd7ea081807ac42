namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Looks at the privacy policy, then agrees to the terms at the first start.</summary>
public sealed class Consenting : Habit
{
    private bool _hasAsked;

    public override bool NeedsLevel => false;

    public override bool TryAct(Finger finger)
    {
        if (Save.PrivacyAgreed)
        {
            return false;
        }

        // Without a browser, as here, the window then shows where the page is.
        var consent = World.Find<PrivacyPolicy>();
        if (!_hasAsked && finger.Tap(Windows.ButtonSaying(consent, "Privacy policy")))
        {
            _hasAsked = true;
            return true;
        }
        return finger.Tap(Windows.ButtonSaying(consent, "Agree"));
    }
}
