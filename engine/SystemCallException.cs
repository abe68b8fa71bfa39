namespace Vesk.Engine;

/// <summary>The system refuses, or lacks, the calls that the game needs to look at its files. The message names them.</summary>
public sealed class SystemCallException(string path, string reason) : IOException($"{path} cannot be looked at, because {reason}")
{
    /// <summary>Which calls the system refuses or lacks, said as the end of a sentence.</summary>
    public string Reason { get; } = reason;
}
