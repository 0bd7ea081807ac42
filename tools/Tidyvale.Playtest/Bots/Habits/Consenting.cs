namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Agrees to the terms at the first start.</summary>
public sealed class Consenting : Habit
{
    public override bool NeedsLevel => false;

    public override bool TryAct(Finger finger) =>
        !Save.PrivacyAgreed && finger.Tap(Windows.ButtonSaying(World.Find<PrivacyPolicy>(), "Agree"));
}
