/*
 * Paints a tracker's text, reading the tracker only in OnEnabled, so one given to Init later shows
 * from the next enabling.
 */
using Vesk.Engine;
using Vesk.Localization.Localized;

namespace Vesk.Common.Capacity;

/// <summary>Shows a tracker's text while it is enabled.</summary>
public abstract class TrackerDisplay<T>(Localized text) : Component
{
    private ICapacityTrackable<T>? _tracker;

    public void Init(ICapacityTrackable<T> tracker) => _tracker = tracker;

    protected override void OnEnabled()
    {
        if (_tracker is { } tracker)
        {
            // Kept in a local so that the delegate taken off MaxValueChanged is the one that was
            // added.
            Action<T> paint = _ => text.SetValue($"{tracker}");
            Follow(tracker, paint);
            tracker.MaxValueChanged += paint;
            UntilDisabled(() => tracker.MaxValueChanged -= paint);
        }
    }
}
