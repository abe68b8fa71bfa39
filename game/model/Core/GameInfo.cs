using Game.Analytics;
using Game.Core.Data;
using Game.Core.World;
using Game.Data;
using Game.Purchasing;
using Vesk.Common;
using Vesk.Settings;
using Vesk.Time;

namespace Game.Core;

/// <summary>The root of the live game state. It is built once, from the record that the loader chose.</summary>
public sealed class GameInfo(DesignerData data) : SingletonBehaviour<GameInfo>
{
    public event Action? Loaded;

    public bool IsLoaded { get; private set; }

    public SystemInfo SystemInfo { get => Built(field); private set; }

    public GameSettings Settings { get => Built(field); private set; }

    public TutorialInfo TutorialInfo { get => Built(field); private set; }

    public WorldState World { get => Built(field); private set; }

    public OfflineEarnings OfflineEarnings { get => Built(field); private set; }

    public Purchases Purchases { get => Built(field); private set; }

    public GameAnalytics Analytics { get => Built(field); private set; }

    public GlobalBonuses GlobalBonuses { get => Built(field); private set; }

    public void Init(GameInfoStateData stateData)
    {
        if (IsLoaded)
        {
            return;
        }

        Settings = GameSettings.Instance;
        SystemInfo = new SystemInfo(stateData.SystemInfo);
        SeeSaved(stateData);
        Settings.Init(stateData.Settings);
        TutorialInfo = new TutorialInfo(stateData.TutorialInfo);
        World = new WorldState(stateData.World, data);
        OfflineEarnings = new OfflineEarnings(stateData.OfflineEarnings);
        Purchases = new Purchases(stateData.Purchases, data);
        Analytics = new GameAnalytics(this);
        GlobalBonuses = new GlobalBonuses(this);
        IsLoaded = true;
        Loaded?.Invoke();
        Loaded = null;
    }

    /// <summary>Runs <paramref name="work"/> now if the game state exists, and otherwise as soon as it does.</summary>
    public void WhenLoaded(Action work)
    {
        if (IsLoaded)
        {
            work();
        }
        else
        {
            Loaded += work;
        }
    }

    /// <summary>A copy of the whole state, which shares nothing with the live one.</summary>
    public GameInfoStateData GetStateData() => new()
    {
        SystemInfo = SystemInfo.GetStateData(),
        Settings = Settings.GetData(),
        TutorialInfo = TutorialInfo.GetStateData(),
        World = World.GetStateData(),
        OfflineEarnings = OfflineEarnings.GetStateData(),
        Purchases = Purchases.GetStateData(),
    };

    /// <summary>
    /// The clock may have been set back while the game was closed: the moments that the record was made at still held.
    /// The save's date may be set back by time away not yet paid, so the other dates of the record count too.
    /// </summary>
    private static void SeeSaved(GameInfoStateData stateData)
    {
        var saved = new[]
        {
            stateData.SystemInfo.DateSaved,
            stateData.Purchases.TrainChestOfferSet.FreeTrainChest.UpdateData,
            stateData.World.Missions.DailyMissions.LastUpdateDate,
        };
        foreach (var fileTime in saved.Where(FileTime.IsInRange))
        {
            SeenClock.See(DateTime.FromFileTimeUtc(fileTime));
        }
    }

    private static T Built<T>(T? member)
        where T : class => member ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded yet.");
}
