namespace Playtest;

/// <summary>One thing that the tool can do.</summary>
/// <param name="Run">Takes the arguments after the name, and returns false if they make no sense.</param>
internal sealed record Command(string Name, string Arguments, string Summary, Func<string[], bool> Run);
