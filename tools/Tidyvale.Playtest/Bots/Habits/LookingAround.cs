/*
 * Taps the HUD's settings button once, remembering it by its text, and only with the map open
 * outside scene 0.
 */
namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>With nothing better to do, looks once at the settings.</summary>
public sealed class LookingAround : Habit
{
    private readonly HashSet<string> _seen = [];

    public override bool IsUseful => false;

    public override bool TryAct(Finger finger)
    {
        if (!Windows.MapIsOpen || Save.CurrentScene == 0)
        {
            return false;
        }

        SceneObject?[] sights = [Windows.ButtonSaying(UIProvider.Hud, "Settings")];
        // Add runs only after the visibility check, so a hidden button is not used up as seen.
        if (Array.Find(sights, sight => sight.IsVisible() && _seen.Add(sight.ToString())) is not { } next)
        {
            return false;
        }

        var didTap = finger.Tap(next);
        finger.Rest(1f);
        return didTap;
    }
}
