namespace Game.Delegates;

/// <summary>Reports a value together with the one it replaced.</summary>
public delegate void ValueChanged(double last, double current);
