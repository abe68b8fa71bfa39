using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// The numbers that Linux gives the flags, errors, limits and signals the game uses, on this processor. Most are the
/// generic ones; those that a processor numbers its own way are written per processor, and a processor the game has no
/// values for is refused rather than guessed at, since a wrong number quietly means another flag.
/// </summary>
public static class SystemValues
{
    // errno: the same on every processor the runtime supports.
    public const int NotPermitted = 1, NoSuchFile = 2, Interrupted = 4, InputOutput = 5, NoDevice = 6, Busy = 11;
    public const int Denied = 13, Exists = 17, NotFolder = 20, IsFolder = 21, Invalid = 22, NoSpace = 28, ReadOnlyFileSystem = 30;
    public const int NotImplemented = 38, LinkLoop = 40, NotSupported = 95, OverQuota = 122;

    // open(2), and the *at calls' folder and flags: the same on every processor the runtime supports.
    public const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, Exclusive = 0x80, NonBlocking = 0x800, CloseOnExec = 0x80000;
    public const int HereFolder = -100, DoNotFollowLink = 0x100, EmptyPath = 0x1000;

    /// <summary>
    /// RLIMIT_NOFILE on Linux, and on macOS and FreeBSD; constants, so that reading them loads nothing, as nothing may be
    /// loaded before that limit is raised.
    /// </summary>
    public const int OpenFilesLimit = 7, OpenFilesLimitOnBsd = 8;

    /// <summary>RLIMIT_AS on Linux, macOS and FreeBSD.</summary>
    public const int AddressSpaceLimit = 9, AddressSpaceLimitOnMac = 5, AddressSpaceLimitOnFreeBsd = 10;

    /// <summary>SIGXFSZ, which a write past the file-size limit raises: the same on Linux, macOS and FreeBSD.</summary>
    public const int FileTooLargeSignal = 25;

    private static readonly OpenFlags? Flags = RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 or Architecture.X86 or Architecture.RiscV64 or Architecture.LoongArch64 or Architecture.S390x =>
            new(NoFollow: 0x20000, Folder: 0x10000),
        Architecture.Arm64 or Architecture.Arm or Architecture.Armv6 or Architecture.Ppc64le => new(NoFollow: 0x8000, Folder: 0x4000),
        _ => null,
    };

    /// <summary>O_NOFOLLOW: the open fails on a link instead of following it.</summary>
    public static int NoFollow => Known.NoFollow;

    /// <summary>O_DIRECTORY: the open fails on anything but a folder.</summary>
    public static int Folder => Known.Folder;

    /// <summary>Whether the game knows this processor's values; it should not start where it does not.</summary>
    public static bool AreKnown => !OperatingSystem.IsLinux() || Flags is not null;

    private static OpenFlags Known => Flags ?? throw new PlatformNotSupportedException(
        $"the game knows no values of the system's calls for this processor ({RuntimeInformation.ProcessArchitecture})");

    private readonly record struct OpenFlags(int NoFollow, int Folder);
}
