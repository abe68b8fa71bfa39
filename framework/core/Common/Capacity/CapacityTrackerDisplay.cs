using Vesk.Localization.Localized;

namespace Vesk.Common.Capacity;

/// <summary>Shows a count against its maximum.</summary>
public sealed class CapacityTrackerDisplay(Localized text) : TrackerDisplay<int>(text);
