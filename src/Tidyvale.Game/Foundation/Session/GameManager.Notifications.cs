/*
 * Calls an absent player back with a local notification: the channel is registered as the game
 * wakes, losing focus schedules the notification, and regaining focus or the next start cancels it
 * by its id.
 */
namespace Tidyvale.Game.Foundation.Session;

public sealed partial class GameManager
{
    private const int OfflineNotificationId = 10001;
    /// <summary>
    /// Differs from the offline id, so the cancelling on focus or start leaves a waiting test
    /// alone.
    /// </summary>
    private const int TestNotificationId = 10002;
    private const string OfflineText = "Money ready!💰 Play and clean up🧹";

    private static readonly NotificationChannel OfflineChannel = new(
        Id: "offline_reward_channel",
        Name: "Offline rewards Channel",
        Description: "Generic notifications",
        Importance: 3
    );

    /// <summary>Shows the offline-earnings notification a minute from now.</summary>
    public void TestNotification() => ScheduleOfflineNotification(TestNotificationId, TimeSpan.FromMinutes(1));

    private static void InitializeNotifications()
    {
        Notifications.RegisterChannel(OfflineChannel);
        Notifications.Cancel(OfflineNotificationId);
    }

    /// <summary>
    /// The delay is turned into a clock time: two hours asked for at 14:00 gives 16:00.
    /// </summary>
    private void ScheduleOfflineNotification(int id, TimeSpan delay) =>
        Notifications.Schedule(
            new LocalNotification(id, OfflineChannel.Id, NotificationSettings.Caption, OfflineText, Clock.Now + delay)
            {
                SmallIcon = NotificationSettings.SmallIconFile,
                LargeIcon = NotificationSettings.BigIconFile,
            }
        );
}
