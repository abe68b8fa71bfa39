namespace Vesk.Engine;

/// <summary>
/// Where one processor's struct stat keeps the mode and the node; the device always comes first. <see cref="Version"/> is
/// what the older libraries' versioned call is given, and <see cref="IsWide"/> whether the calls are named without "64".
/// </summary>
public readonly record struct StatusLayout(int Kind, int Node, int Version, bool IsWide);
