using Vesk.Common.Values;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Saving;

namespace Game.Core.Saving;

/// <summary>True from a save that could not be written until the next one that could, with what stands in its way.</summary>
public sealed class SaveFailing() : ObservableValue<bool>(false)
{
    public const string CannotWriteKey = "hud.notsaved";
    public const string HeldByAnotherKey = "hud.notsaved.taken";
    public const string DiskFullKey = "hud.notsaved.full";
    public const string InTheWayKey = "hud.notsaved.blocked";
    public const string SavedByAnotherKey = "hud.notsaved.other";
    public const string StalledKey = "hud.notsaved.slow";

    public static IReadOnlyList<string> Keys { get; } = [
        CannotWriteKey, HeldByAnotherKey, DiskFullKey, InTheWayKey, SavedByAnotherKey, StalledKey,
    ];

    /// <summary>The key of the text that tells the player why saves fail.</summary>
    public string NoticeKey { get; private set; } = CannotWriteKey;

    /// <summary>The name of the file or folder in the way, for the text to fill in.</summary>
    public string Obstacle { get; private set; } = "";

    internal void Set(DataFolderAccess access)
    {
        var (key, obstacle) = access switch
        {
            DataFolderAccess.HeldByAnother => (HeldByAnotherKey, ""),
            DataFolderAccess.LockInTheWay => (InTheWayKey, IHost.LockFileName),
            DataFolderAccess.SavedByAnother => (SavedByAnotherKey, ""),
            _ => (CannotWriteKey, ""),
        };
        Set(access != DataFolderAccess.Own, key, obstacle);
    }

    internal void Set(SaveFileException? error)
    {
        switch (error?.InnerException)
        {
            case null:
                Set(error is not null, NoticeKey, Obstacle);
                break;
            case DataFolderException folder:
                Set(folder.Access);
                break;
            case InTheWayException obstacle:
                Set(true, InTheWayKey, Path.GetFileName(obstacle.Path));
                break;
            case TimeoutException:
                Set(true, StalledKey, "");
                break;
            case IOException { HResult: SystemValues.NoSpace or SystemValues.OverQuota }:
                Set(true, DiskFullKey, "");
                break;
            default:
                Set(true, CannotWriteKey, "");
                break;
        }
    }

    private void Set(bool isFailing, string key, string obstacle)
    {
        if (Value != isFailing || NoticeKey != key || Obstacle != obstacle)
        {
            (NoticeKey, Obstacle) = (key, obstacle);
            Value = isFailing;
        }
    }
}
