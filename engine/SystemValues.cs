using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// The numbers that Linux gives the flags, errors, limits and signals the game uses, on this processor. Most are the
/// generic ones; those that a processor numbers its own way are written per processor, and a processor the game has no
/// values for is refused rather than guessed at, since a wrong number quietly means another flag.
/// </summary>
public static class SystemValues
{
    // errno: the same on every processor the runtime supports. Busy is EAGAIN, which a lock held elsewhere gives.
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

    // fcntl(2) and flock(2): the same on every processor the runtime supports.
    public const int GetDescriptorFlags = 1, GetStatusFlags = 3, DescriptorClosesOnExec = 1, AccessMode = 3;
    public const int LockExclusive = 2, LockNonBlocking = 4;

    // The kind of an entry in a status's mode, and what statx is asked for (its type and its node): the same everywhere.
    public const int KindMask = 0xF000, OrdinaryKind = 0x8000, FolderKind = 0x4000, LinkKind = 0xA000, PipeKind = 0x1000;
    public const int SocketKind = 0xC000, CharacterDeviceKind = 0x2000, BlockDeviceKind = 0x6000;
    public const uint StatusTypeAndNode = 0x1 | 0x100;

    // 64-bit processors name their calls without the suffix; their struct stat keeps the device and the node first.
    private static readonly StatusLayout WideFirst = new(Kind: 24, Node: 8, Version: 1, IsWide: true);
    private static readonly StatusLayout Generic = new(Kind: 16, Node: 8, Version: 0, IsWide: true);

    // 32-bit ones answer in a struct stat64 that ends with the whole node, after a truncated one.
    private static readonly StatusLayout ArmNarrow = new(Kind: 16, Node: 96, Version: 3, IsWide: false);
    private static readonly StatusLayout X86Narrow = new(Kind: 16, Node: 88, Version: 3, IsWide: false);

    private static readonly Processor? Values = RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => new(NoFollow: 0x20000, Folder: 0x10000, WideFirst),
        Architecture.RiscV64 or Architecture.LoongArch64 => new(NoFollow: 0x20000, Folder: 0x10000, Generic),
        Architecture.S390x => new(NoFollow: 0x20000, Folder: 0x10000, WideFirst),
        Architecture.X86 => new(NoFollow: 0x20000, Folder: 0x10000, X86Narrow),
        Architecture.Arm64 => new(NoFollow: 0x8000, Folder: 0x4000, Generic),
        Architecture.Arm or Architecture.Armv6 => new(NoFollow: 0x8000, Folder: 0x4000, ArmNarrow),
        Architecture.Ppc64le => new(NoFollow: 0x8000, Folder: 0x4000, WideFirst),
        _ => null,
    };

    /// <summary>O_NOFOLLOW: the open fails on a link instead of following it.</summary>
    public static int NoFollow => Known.NoFollow;

    /// <summary>O_DIRECTORY: the open fails on anything but a folder.</summary>
    public static int Folder => Known.Folder;

    /// <summary>Where the older status calls, those before statx, put what the game reads of an entry.</summary>
    public static StatusLayout Status => Known.Status;

    /// <summary>Whether the game knows this processor's values; it should not start where it does not.</summary>
    public static bool AreKnown => !OperatingSystem.IsLinux() || Values is not null;

    /// <summary>Why the game does not start here, when <see cref="AreKnown"/> is false.</summary>
    public static string Unknown =>
        $"it knows no values of the system's calls for this processor ({RuntimeInformation.ProcessArchitecture}), and a guessed one could mean another flag";

    private static Processor Known => Values ?? throw new PlatformNotSupportedException(Unknown);

    private readonly record struct Processor(int NoFollow, int Folder, StatusLayout Status);
}
