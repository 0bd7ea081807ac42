namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>
/// Taps a padlock when it first comes into view, to read which building level opens its zone, as a player would
/// before buying on. The padlock may stand for only a few seconds, and at the edge of the view, where a first reach
/// for it may fail: it counts as read once its plank has shown, and is tried a few times until then.
/// </summary>
public sealed class ReadingLocks : Habit
{
    private const int Tries = 3;

    private readonly Dictionary<string, int> _tapped = [];
    private readonly HashSet<string> _read = [];

    public override bool IsUseful => false;

    public override bool TryAct(Finger finger)
    {
        if (!Windows.MapIsOpen)
        {
            return false;
        }

        var locks = World.FindAll<ButtonOpenScree>().Where(opener => opener.screen is NotUpgradedPlank).ToList();
        foreach (var opened in locks.Where(opener => opener.screen.Entity.ActiveInHierarchy))
        {
            _read.Add(opened.ToString());
        }

        if (locks.FirstOrDefault(IsUnread) is not { } padlock)
        {
            return false;
        }

        if (!finger.Tap(padlock))
        {
            return false;
        }

        _tapped[padlock.ToString()] = _tapped.GetValueOrDefault(padlock.ToString()) + 1;
        finger.Rest(1f);
        return true;
    }

    private bool IsUnread(ButtonOpenScree padlock) =>
        padlock.IsVisible()
        && !_read.Contains(padlock.ToString())
        && _tapped.GetValueOrDefault(padlock.ToString()) < Tries;
}
