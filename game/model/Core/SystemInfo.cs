using Game.Core.Data;
using Vesk;

namespace Game.Core;

/// <summary>The identity and bookkeeping of a saved game.</summary>
public sealed class SystemInfo(SystemInfoStateData stateData)
{
    public const int BundleVersionCode = 1;

    private readonly TotalPlayTime _totalPlayTime = new(stateData.TotalPlayTime);

    public string? Guid { get; } = stateData.Guid;

    /// <summary>When the record that this run began with was saved, as a file time.</summary>
    public long DateSaved { get; } = stateData.DateSaved;

    public bool IsGameRated { get; private set; } = stateData.IsGameRated;

    public int FPS { get; } = stateData.FPS;

    public UniqueIdGenerator UniqueIdGenerator { get; } = new(stateData.LastUniqueId);

    /// <summary>Whole seconds, as of the last save.</summary>
    public long TotalPlayTime => _totalPlayTime.Time;

    /// <summary>Time away whose earnings are on offer. Saves are dated back by it, so a crash forfeits nothing.</summary>
    public TimeSpan UnpaidAbsence { get; set; }

    public long DateOfSaveAt(long fileTime) => fileTime - UnpaidAbsence.Ticks;

    public void OnGameRated() => IsGameRated = true;

    public SystemInfoStateData GetStateData() => new()
    {
        BundleVersionCode = BundleVersionCode,
        Guid = Guid,
        DateSaved = DateOfSaveAt(FileTime.Now),
        TotalPlayTime = _totalPlayTime.GetTime(),
        IsGameRated = IsGameRated,
        FPS = FPS,
        LastUniqueId = UniqueIdGenerator.LastUniqueId,
    };
}
