using System.Security.Cryptography;
using Vesk.Engine;
using static Vesk.Engine.FileSystemErrors;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// What this run last put at each save's name, or found there when it first read it: any other file there now is a save
/// that another copy made while this run had lost its lock, and writing over it would lose that copy's play.
/// </summary>
internal sealed class KnownSaves(IFileLook look)
{
    /// <summary>Far beyond any save; a file larger than this is told apart by its identity alone.</summary>
    private const long LargestCompared = 64 * 1024 * 1024;

    private readonly Dictionary<string, Stamp?> _stamps = [];

    /// <summary>Only the first read counts: later ones follow a save of this run's, which is already known.</summary>
    public void Read(string path)
    {
        if (!_stamps.ContainsKey(path))
        {
            _stamps[path] = StampOf(path, withContent: true);
        }
    }

    public void Written(string path) => _stamps[path] = StampOf(path, withContent: true);

    /// <summary>Whether every save is still the file this run knows at its name.</summary>
    public bool AreUnchanged() => _stamps.All(known => IsUnchanged(known.Value, known.Key));

    /// <summary>
    /// A save that is gone holds nobody's play, so writing in its place loses nothing: that is what a folder cleaned or
    /// made anew while the game runs gets. Another copy never removes a save; it puts its own in its place.
    /// </summary>
    private bool IsUnchanged(Stamp? known, string path)
    {
        if (StampOf(path, withContent: false) is not { } now)
        {
            return true;
        }

        // Where the system gives no steady node number, the same bytes tell that it is still this run's save.
        return known is { } stamp && (stamp with { Digest = null } == now
            || (stamp.Digest is { } digest && DigestOf(path) is { } current && digest.SequenceEqual(current)));
    }

    private Stamp? StampOf(string path, bool withContent)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            return null;
        }

        // The size and time are those of the one look that found the file, even if it goes meanwhile.
        var identity = look.IdentityOf(path, followsLink: false);
        return new(identity, file.Length, file.LastWriteTimeUtc, withContent ? DigestOf(path) : null);
    }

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

    private readonly record struct Stamp(FileIdentity? Identity, long Size, DateTime Modified, byte[]? Digest);
}
