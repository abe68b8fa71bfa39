using Game.Core.World.Improved;
using Game.Core.World.Rooms.Data;
using Vesk.Common;
using Vesk.Time.Timer;
using Vesk.Time.Timer.Data;

namespace Game.Core.World.Rooms;

/// <summary>A room: closed, then being built on the wall clock, then open for good.</summary>
public sealed class RoomState : Openable
{
    public RoomState(RoomStateData stateData, RoomConfig config)
    {
        Config = config;
        Improvement = new ImprovedState(stateData.Improvement, config.Improvement);
        Service = new ServiceState(stateData.Service.Content, config.ServicePlaces);
        Content = new RoomContentState(stateData.Content, config.Content, Improvement);
        Items = [Improvement, .. Service, .. Content];
        BonusContent = new BonusContentState(stateData.BonusContent.Content, config.BonusContent);
        EnergyCosts = new RoomEnergyCosts(this);
        WaterCosts = new RoomWaterCosts(this);
        ImprovedProgress = new ImprovedProgress().Add(Items);
        Metrics = new RoomMetrics().Add(Service).AddMetric(Content.ProfitType, Content.Profit);
        Metrics.Recalculate();
        Content.Profit.BoosterGroup.Add(BonusContent.Bonus);
        Improvement.Upgradable.WhenBought(() => IsOpen = true);
        if (!IsOpen && stateData.OpenTimer.IsActive)
        {
            ResumeBuilding(stateData.OpenTimer);
        }
    }

    public RoomConfig Config { get; }

    public int Id => Config.Id;

    /// <summary>The room's own level; building the room buys the first.</summary>
    public ImprovedState Improvement { get; }

    public ServiceState Service { get; }

    public RoomContentState Content { get; }

    /// <summary>Everything with a level: the improvement, the counters, then the content.</summary>
    public IReadOnlyList<ImprovedState> Items { get; }

    public BonusContentState BonusContent { get; }

    public RoomEnergyCosts EnergyCosts { get; }

    public RoomWaterCosts WaterCosts { get; }

    public ImprovedProgress ImprovedProgress { get; }

    public RoomMetrics Metrics { get; }

    /// <summary>The room opens when this stops, for whatever reason.</summary>
    public TimeTimer OpenTimer { get; } = new();

    public void Build()
    {
        if (!IsOpen && !OpenTimer.IsActive)
        {
            OpenTimer.Stopped += OpenTimerOnStopped;
            OpenTimer.Add(Config.OpenTime);
        }
    }

    public RoomStateData GetStateData() => new()
    {
        Id = Id,
        Improvement = Improvement.GetStateData(),
        Service = { Content = Service.GetStateData() },
        Content = Content.GetStateData(),
        BonusContent = { Content = BonusContent.GetStateData() },
        OpenTimer = OpenTimer.GetData(),
    };

    private void ResumeBuilding(TimerData saved)
    {
        OpenTimer.Add(saved);
        if (!OpenTimer.IsActive)
        {
            // It was finished while the game was closed: open it in play, when everything is there to hear of it.
            OpenTimer.Add(1);
        }

        OpenTimer.Stopped += OpenTimerOnStopped;
    }

    private void OpenTimerOnStopped()
    {
        OpenTimer.Stopped -= OpenTimerOnStopped;
        Improvement.Upgradable.Upgrade();
    }
}
