/*
 * Holds scheduled notifications in a list until a DeliverDue call finds them due, then hands each
 * to the show callback together with its registered channel.
 */
namespace Vesk.Engine.Hosting;

/// <summary>Keeps notifications in the process until they are due. The host delivers them, also while paused.</summary>
public sealed class NotificationSchedule(Action<LocalNotification, NotificationChannel> show) : INotifier
{
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<(int Id, LocalNotification Notification)> _waiting = [];
    /// <summary>
    /// Runs on through CancelAll, so an id kept from before it cannot cancel a later notification.
    /// </summary>
    private int _lastId;

    public event Action<int>? Arrived;

    public IEnumerable<LocalNotification> Waiting => _waiting.Select(entry => entry.Notification);

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int Schedule(LocalNotification notification)
    {
        _waiting.Add((++_lastId, notification));
        return _lastId;
    }

    public void Cancel(int id) => _waiting.RemoveAll(entry => entry.Id == id);

    public void CancelAll() => _waiting.Clear();

    public void DeliverDue(DateTimeOffset now, bool isGameRunning)
    {
        // Goes by the order of scheduling, not by fire time, and starts over after each due entry.
        for (var i = 0; i < _waiting.Count; i++)
        {
            var entry = _waiting[i];
            // An entry whose channel is not registered stays in the list, even when overdue, until
            // a call finds the channel.
            if (entry.Notification.FireTime > now || !_channels.TryGetValue(entry.Notification.ChannelId, out var channel))
            {
                continue;
            }

            if (isGameRunning)
            {
                Arrived?.Invoke(entry.Id);
            }

            // False when an Arrived handler has just cancelled this entry, which is then not
            // shown.
            if (_waiting.Remove(entry))
            {
                show(entry.Notification, channel);
            }

            // The game may have cancelled any number of them.
            i = -1;
        }
    }
}
