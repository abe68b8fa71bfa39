using Vesk.Common.Values;
using Vesk.Localization.Localized;

namespace Vesk.Common.Capacity;

/// <summary>Shows a live count against its live maximum.</summary>
public sealed class IntValueCapacityTrackerDisplay(Localized text) : TrackerDisplay<IValue<int>>(text);
