namespace Vesk.Engine;

/// <summary>What stands at a path is no plain file that can be used, or is far too long to be one. The message says which.</summary>
public sealed class NotOrdinaryFileException(string message) : IOException(message);
