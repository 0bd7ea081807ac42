/*
 * Sends a notification over the session bus from a pool thread, and writes it to the log when
 * `TrySend` reports false. Each notification opens its own connection, which is closed once the
 * call has been answered or has failed.
 */
using System.Threading.Tasks;
using Tmds.DBus.Protocol;

namespace Tidyvale.Desktop.Services;

/// <summary>Shows notifications through the desktop's service, and logs them where there is none.</summary>
public sealed class DesktopNotifier(LogFile log) : INotifier
{
    private const string Service = "org.freedesktop.Notifications";
    /// <summary>
    /// Leaves it to the notification service when the message expires.
    /// </summary>
    private const int DefaultTimeout = -1;

    // The service may be slow to answer, and the frame must not wait for it.
    public void Show(LocalNotification notification, NotificationChannel channel) =>
        _ = Task.Run(async () =>
        {
            if (!await TrySend(notification, channel))
            {
                log.Write(new(LogLevel.Info, $"Notification: {notification.Title} {notification.Text}"));
            }
        });

    private static async Task<bool> TrySend(LocalNotification notification, NotificationChannel channel)
    {
        // Without Linux or a session bus address there is nobody to call, so the caller logs
        // instead.
        if (!OperatingSystem.IsLinux() || DBusAddress.Session is not { } address)
        {
            return false;
        }

        try
        {
            using var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            // Waits for the reply, so that an error from the service also ends in the log.
            await connection.CallMethodAsync(Compose(connection, notification, channel));
            return true;
        }
        catch (Exception failure) when (failure is DBusExceptionBase or FormatException)
        {
            return false;
        }
    }

    private static MessageBuffer Compose(
        DBusConnection connection,
        LocalNotification notification,
        NotificationChannel channel
    )
    {
        using var writer = connection.GetMessageWriter();
        // The signature fixes the order and types of the writes below; change one only together
        // with the other.
        writer.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Tidyvale");
        // Zero replaces no earlier notification, so each one is shown as new.
        writer.WriteUInt32(0);
        writer.WriteString(notification.LargeIcon);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(
            new Dictionary<string, VariantValue> { ["urgency"] = (byte)Math.Clamp(channel.Importance - 2, 0, 2) }
        );
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    }
}
