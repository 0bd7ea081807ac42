namespace Tidyvale.Engine.Device;

/// <summary>A message shown outside the game's window once the local time <paramref name="Due"/> has come.</summary>
public sealed record LocalNotification(int Id, string ChannelId, string Title, string Text, DateTime Due)
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}

/// <summary>A kind of notification. <paramref name="Importance"/> runs from 1, unobtrusive, to 4, urgent.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>The system's way of showing a notification.</summary>
public interface INotifier
{
    void Show(LocalNotification notification, NotificationChannel channel);
}
