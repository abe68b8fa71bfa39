namespace Vesk.Engine;

/// <summary>What stands at a path is no plain file that can be used, or is far too long to be one. The message says which.</summary>
public sealed class NotOrdinaryFileException(string path, string refusal) : IOException($"{path} {refusal}")
{
    /// <summary>Why the file is not used, said as the end of a sentence that names it.</summary>
    public string Refusal { get; } = refusal;
}
