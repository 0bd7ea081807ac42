namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>
/// Taps a padlock once when it first comes into view, to read which building level opens its zone, as a player
/// would before buying on. The padlock may stand for only a few seconds.
/// </summary>
public sealed class ReadingLocks : Habit
{
    private readonly HashSet<string> _read = [];

    public override bool IsUseful => false;

    public override bool TryAct(Finger finger)
    {
        if (!Windows.MapIsOpen)
        {
            return false;
        }

        var locks = World.FindAll<ButtonOpenScree>().Where(opener => opener.screen is NotUpgradedPlank);
        if (locks.FirstOrDefault(opener => opener.IsVisible() && _read.Add(opener.ToString())) is not { } padlock)
        {
            return false;
        }

        var didTap = finger.Tap(padlock);
        finger.Rest(1f);
        return didTap;
    }
}
