namespace Vesk.Switches.Common;

/// <summary>A toggle that moves from one value to the other over time.</summary>
public abstract class AnimationToggle(State state) : VeskToggle(state);
