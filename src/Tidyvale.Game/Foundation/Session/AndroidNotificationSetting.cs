namespace Tidyvale.Game.Foundation.Session;

/// <summary>The notification that tells an absent player of the money waiting.</summary>
public sealed class AndroidNotificationSetting
{
    public string Caption = "";
    public string SmallIconFile = "";
    public string BigIconFile = "";

    /// <summary>Hours from leaving the game to the notification.</summary>
    public double HourDelay;
}
