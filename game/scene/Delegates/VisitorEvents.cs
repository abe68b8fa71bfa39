using Game.Visitors.Common;

namespace Game.Delegates;

/// <summary>The visitor's business here is over: the holder gives it up, and the listener decides where it goes next.</summary>
public delegate void VisitorLeft(Visitor visitor);

/// <summary>The visitor has moved further in and is still held by whoever raises this.</summary>
public delegate void VisitorTakenAway(Visitor visitor);

/// <summary>The visitor was let in but has nowhere to go inside; the listener must send it elsewhere.</summary>
public delegate void VisitorDeniedEntry(Visitor visitor);
