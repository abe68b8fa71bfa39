namespace Game.Core.Data;

/// <summary>Which game a record belongs to, and when and after how much play it was saved.</summary>
public record struct SystemInfoStateData
{
    public int BundleVersionCode;
    public bool IsNew;
    public string? Guid;
    public long DateSaved;
    public long TotalPlayTime;
    public bool IsGameRated;
    public int FPS;
    public int LastUniqueId;
}
