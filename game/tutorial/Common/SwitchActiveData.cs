using Vesk.Switches.Common;

namespace Game.Tutorial.Common;

/// <summary>A switch and what to set it to.</summary>
public readonly record struct SwitchActiveData(Switch Switch, bool IsOn);
