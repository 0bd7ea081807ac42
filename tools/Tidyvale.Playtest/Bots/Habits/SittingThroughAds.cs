namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Watches an advertisement that pays to its end, and closes one that does not.</summary>
public sealed class SittingThroughAds : Habit
{
    private TipCardAdClient? _client;

    public override bool NeedsLevel => false;

    public override bool TryAct(Finger finger)
    {
        _client = _client.OrNull() ?? World.Find<TipCardAdClient>();
        if (_client?.IsShowing != true)
        {
            return false;
        }

        finger.Watch(1f, "an advertisement");
        finger.Tap(Windows.ButtonsOf(_client.InterstitialControls).FirstOrDefault());
        return true;
    }
}
