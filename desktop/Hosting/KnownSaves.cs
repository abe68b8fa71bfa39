using System.Security.Cryptography;
using Vesk.Engine;
using static Vesk.Engine.FileSystemErrors;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// What this run last put at each save's name, or found there when it first read it: any other file there now is a save
/// that another copy made while this run had lost its lock, and writing over it would lose that copy's play. The files are
/// told apart by their bytes, which every file system keeps, where numbers and times are not kept steady by all.
/// </summary>
internal sealed class KnownSaves
{
    /// <summary>Far beyond any save; a larger file is no save of this run's.</summary>
    private const long LargestCompared = 64 * 1024 * 1024;

    /// <summary>The digest of each save's bytes, or nothing where there was no file.</summary>
    private readonly Dictionary<string, byte[]?> _digests = [];

    /// <summary>Only the first read counts: later ones follow a save of this run's, which is already known.</summary>
    public void Read(string path) => _digests.TryAdd(path, DigestOf(path));

    public void Written(string path) => _digests[path] = DigestOf(path);

    /// <summary>Whether every save is still the file this run knows at its name.</summary>
    public bool AreUnchanged() => _digests.All(known => IsUnchanged(known.Value, known.Key));

    /// <summary>
    /// A save that is gone holds nobody's play, so writing in its place loses nothing: that is what a folder cleaned or
    /// made anew while the game runs gets. Another copy never removes a save; it puts its own in its place.
    /// </summary>
    private static bool IsUnchanged(byte[]? known, string path) =>
        OrdinaryFile.Look(path) is null || (known is not null && DigestOf(path) is { } now && known.AsSpan().SequenceEqual(now));

    /// <summary>The digest of the file's bytes, or nothing where there is none, or it cannot be read whole.</summary>
    private static byte[]? DigestOf(string path)
    {
        try
        {
            return OrdinaryFile.Read(path, LargestCompared) is { } content ? SHA256.HashData(content) : null;
        }
        catch (Exception error) when (IsFileSystemError(error))
        {
            return null;
        }
    }
}
