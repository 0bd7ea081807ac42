namespace Tidyvale.Engine.Device;

/// <summary>Holds notifications until they fall due. Those still pending when the run ends are never shown.</summary>
public static class Notifications
{
    private static readonly RunLocal<Dictionary<string, NotificationChannel>> s_channels = new(() => []);

    private static readonly RunLocal<List<LocalNotification>> s_pending = new(() =>
    {
        Run.Current.OnPhase(FramePhase.Tasks, ShowDue);
        return [];
    });

    public static IReadOnlyList<LocalNotification> Pending => s_pending.Value;

    public static void RegisterChannel(NotificationChannel channel) => s_channels.Value[channel.Id] = channel;

    /// <summary>Replaces a pending notification with the same id. Its channel must be registered.</summary>
    public static void Schedule(LocalNotification notification)
    {
        Cancel(notification.Id);
        s_pending.Value.Add(notification);
    }

    public static void Cancel(int id) => s_pending.Value.RemoveAll(pending => pending.Id == id);

    private static void ShowDue()
    {
        var pending = s_pending.Value;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var notification = pending[i];
            if (notification.Due <= Clock.Now)
            {
                pending.RemoveAt(i);
                App.Services.Notifier?.Show(notification, s_channels.Value[notification.ChannelId]);
            }
        }
    }
}
