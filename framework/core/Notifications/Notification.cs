/*
 * Keeps the host's scheduled notifications in step with a fixed list of reminders. Waking, a
 * language change and a pause all end in Reschedule, which clears the schedule and builds it again
 * from the whole list, so the texts follow the current language and the delays count from the
 * latest call. While the component is enabled, a notification that arrives is cancelled at once.
 */
using Vesk.Common;
using Vesk.Engine.Hosting;
using Vesk.Localization;
using Vesk.Time;

namespace Vesk.Notifications;

/// <summary>Schedules the reminders anew whenever the player leaves or the language changes.</summary>
public sealed class Notification(IReadOnlyList<NotificationData> notificationCollection)
    : SingletonBehaviour<Notification>, ITextKeys
{
    private static readonly NotificationChannel Channel =
        new("generalNotifications", "General Channel", "Generic notifications", IsImportant: true);

    private ILocalization? _localization;

    private static INotifier Notifier => App.Host.Notifier;

    public IEnumerable<string> TextKeys =>
        notificationCollection.SelectMany(reminder => (string[])[reminder.KeyLocTitle, reminder.KeyLocText]);

    protected override void OnAwake()
    {
        _localization = Localization.Localization.Instance;
        _localization.LanguageChanged += Reschedule;
        Reschedule(_localization);
    }

    protected override void OnEnabled() => Notifier.Arrived += Notifier.Cancel;

    protected override void OnDisabled() => Notifier.Arrived -= Notifier.Cancel;

    /// <summary>
    /// The field is still null if OnAwake never got as far as setting it, and then there is nothing
    /// to detach.
    /// </summary>
    protected override void OnRemoved() => _localization?.LanguageChanged -= Reschedule;

    protected override void OnPause(bool isPaused)
    {
        if (isPaused && _localization is not null)
        {
            Reschedule(_localization);
        }
    }

    private void Reschedule(ILocalization localization)
    {
        // Without this, each pause would add a second set of the same reminders.
        Notifier.CancelAll();
        Notifier.RegisterChannel(Channel);
        foreach (var (title, text, delay) in notificationCollection)
        {
            try
            {
                // A delay of 1 day and 2 hours falls due 26 hours after this call.
                var fireTime = SeenClock.DeviceLocalNow + delay.GetTimeSpan();
                Notifier.Schedule(new(Channel.Id, localization.GetValue(title), localization.GetValue(text), fireTime));
            }
            catch (Exception error) when (error is ArgumentException or InvalidOperationException or IOException)
            {
                // A reminder that cannot be scheduled is not worth the others.
            }
        }
    }
}
