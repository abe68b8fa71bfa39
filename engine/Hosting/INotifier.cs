namespace Vesk.Engine.Hosting;

/// <summary>Shows local notifications at a later time.</summary>
public interface INotifier
{
    /// <summary>Raised with the id of one that falls due while the game runs, which may still cancel it.</summary>
    event Action<int>? Arrived;

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Returns the id by which the notification can be cancelled.</summary>
    int Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();
}

/// <summary>A kind of notifications, as the player's machine groups them.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, bool IsImportant);

/// <summary>A message for the player and when to show it.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, DateTimeOffset FireTime);
