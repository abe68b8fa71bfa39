namespace Vesk.Desktop;

/// <summary>The game cannot start on this machine as it is. The message is one line for the player.</summary>
public sealed class StartupException(string problem) : Exception(problem);
