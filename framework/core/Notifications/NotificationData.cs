namespace Vesk.Notifications;

/// <summary>A reminder: the keys of its texts, and how long after the player left it is shown.</summary>
public sealed record NotificationData(string KeyLocTitle, string KeyLocText, DateTimeNotificationData TimeNotification);

/// <summary>The delay of a reminder.</summary>
public readonly record struct DateTimeNotificationData(int Days = 0, int Hours = 0, int Minutes = 0)
{
    public TimeSpan GetTimeSpan() => new(Days, Hours, Minutes, 0);
}
