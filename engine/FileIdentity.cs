namespace Vesk.Engine;

/// <summary>The device and the node of a file: a new file made under the same name has another.</summary>
public readonly record struct FileIdentity(ulong Device, ulong Node);
