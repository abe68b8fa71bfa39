using Game.Core.Data;
using Game.Core.World.Data;
using Game.Core.World.Fillable.Data;
using Game.Core.World.Missions.Data;
using Game.Core.World.Platforms.Data;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Trains.Data;
using Game.Purchasing.Data;
using Vesk.Time.Timer.Data;

namespace Game.Core.Saving;

/// <summary>Tells a record that merely parses from one that the game state can be built from.</summary>
internal static class RecordSoundness
{
    public static bool IsSound(GameInfoStateData data) =>
        FileTime.IsInRange(data.SystemInfo.DateSaved)
        && float.IsFinite(data.OfflineEarnings.Multiplier)
        && FileTime.IsInRange(data.World.WorldTime.Value)
        && double.IsFinite(data.World.Currency.Money.ToDouble())
        && double.IsFinite(data.World.Currency.TechnologyPoints.ToDouble())
        && IsSound(data.World.Business)
        && IsSound(data.World.Missions)
        && IsSound(data.Purchases);

    private static bool IsSound(BusinessStateData business) =>
        All(business.Trains.Content, train => FileTime.IsInRange(train.TransitStartDate) && IsSound(train.Blueprints))
        && All(business.Rooms.Content, IsSound)
        && All(business.Platforms.Content, platform => All(platform.Schedule.Content, IsSound))
        && IsSound(business.VendingMachines)
        && IsSound(business.RubbishBins);

    private static bool IsSound(MissionCollectionStateData missions) =>
        FileTime.IsInRange(missions.DailyMissions.LastUpdateDate)
        && All(missions.DailyMissions.Content, daily => double.IsFinite(daily.Progress) && double.IsFinite(daily.TargetProgress))
        && All(missions.Groups, group => double.IsFinite(group.Mission.Progress));

    private static bool IsSound(PurchasesStateData purchases) =>
        IsSound(purchases.AdsBonuses.TemporaryMoneyBonus.TimerData)
        && FileTime.IsInRange(purchases.TrainChestOfferSet.FreeTrainChest.UpdateData)
        && IsSound(purchases.TrainChestOfferSet.FreeTrainChest.PauseTime);

    // Only these lists are keyed by their saved ids; every other is read by configuration, first entry first.
    private static bool IsSound(FillableStateCollectionData fillables) =>
        fillables.Content?.DistinctBy(fillable => fillable.Id).Count() == fillables.Content?.Count;

    private static bool IsSound(RoomStateData room) =>
        IsSound(room.OpenTimer) && All(room.Service.Content, place => IsSound(place.Timer));

    private static bool IsSound(BlueprintsStateData blueprints) => blueprints is { Level: >= 0, InStock: >= 0 };

    private static bool IsSound(TrainRouteStateData route) => double.IsFinite(route.BookedTrain.TicketPrice);

    private static bool IsSound(TimerData timer) => FileTime.IsInRange(timer.StartDate) && FileTime.IsInRange(timer.EndDate);

    private static bool IsSound(ProgressTimerData timer) => double.IsFinite(timer.TargetTime) && double.IsFinite(timer.LeftTime);

    private static bool All<T>(List<T>? entries, Predicate<T> isSound) => entries?.TrueForAll(isSound) ?? true;
}
