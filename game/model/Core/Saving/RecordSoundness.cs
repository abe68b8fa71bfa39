/*
 * Walks a decoded save from the top record down and answers whether its numbers and dates lie
 * within range. The public IsSound starts the walk, and private overloads check the nested
 * records. At the leaves, dates go to FileTime.IsInRange, sums to IsAmount, and levels and other
 * small numbers to IsCount. Nothing is repaired: the first failed check ends the walk with false.
 */
using Game.Core.Data;
using Game.Core.World.Data;
using Game.Core.World.Fillable.Data;
using Game.Core.World.Improved.Data;
using Game.Core.World.Missions.Data;
using Game.Core.World.Platforms.Data;
using Game.Core.World.Progression.Data;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Trains.Data;
using Game.Purchasing.Data;
using Vesk.Time.Timer.Data;

namespace Game.Core.Saving;

/// <summary>Tells a record that merely parses from one that can be played. No play comes near its limits.</summary>
internal static class RecordSoundness
{
    /// <summary>
    /// A double ends near 1.8e308, so an amount at this limit can still be multiplied by 1e100
    /// without becoming infinite.
    /// </summary>
    private const double LargestAmount = 1e200;
    private const int LargestCount = 1_000_000;
    private const long LongestPlay = 1_000_000_000_000;

    public static bool IsSound(GameInfoStateData data) =>
        FileTime.IsInRange(data.SystemInfo.DateSaved)
        && data.SystemInfo.TotalPlayTime is >= 0 and <= LongestPlay
        && IsCount(data.OfflineEarnings.Multiplier)
        && IsCount(data.OfflineEarnings.TimeHours)
        && FileTime.IsInRange(data.World.WorldTime.Value)
        && IsSound(data.World.Currency)
        && IsSound(data.World.Business)
        && IsSound(data.World.Missions)
        && IsSound(data.Purchases);

    /// <summary>
    /// Money and points are compared as doubles; gems need only not be negative.
    /// </summary>
    private static bool IsSound(GameCurrencyStateData currency) =>
        IsAmount(currency.Money.ToDouble()) && IsAmount(currency.TechnologyPoints.ToDouble()) && currency.Gems >= 0;

    /// <summary>
    /// Each IsSound passed to All resolves to the overload for that list's entry type, so a new
    /// kind of entry needs an overload of its own.
    /// </summary>
    private static bool IsSound(BusinessStateData business) =>
        IsCount(business.Trains.PurchasingCarriages.SoftCurrencyLevel)
        && IsCount(business.Trains.PurchasingCarriages.HardCurrencyLevel)
        && All(business.Trains.Content, IsSound)
        && All(business.Rooms.Content, IsSound)
        && All(business.Platforms.Content, IsSound)
        && IsSound(business.Technologies)
        && IsSound(business.VendingMachines)
        && IsSound(business.RubbishBins);

    private static bool IsSound(MissionCollectionStateData missions) =>
        FileTime.IsInRange(missions.DailyMissions.LastUpdateDate)
        && All(missions.DailyMissions.Content, daily => IsAmount(daily.Progress) && IsAmount(daily.TargetProgress))
        && All(missions.Groups, group => IsAmount(group.Mission.Progress));

    /// <summary>
    /// The pattern tests the key count and also names the chest for the two checks after it.
    /// </summary>
    private static bool IsSound(PurchasesStateData purchases) =>
        IsSound(purchases.AdsBonuses.TemporaryMoneyBonus.TimerData)
        && purchases.TrainChestOfferSet is { FreeKeysCount: >= 0, FreeTrainChest: var chest }
        && FileTime.IsInRange(chest.UpdateData)
        && IsSound(chest.PauseTime);

    // Only these lists are keyed by their saved ids; every other is read by configuration, first entry first.
    private static bool IsSound(FillableStateCollectionData fillables) =>
        fillables.Content?.DistinctBy(fillable => fillable.Id).Count() == fillables.Content?.Count
        && All(fillables.Content, fillable => IsCount(fillable.Progress));

    /// <summary>
    /// Covers the room's own timer and improvement, then the items and service places nested in it.
    /// </summary>
    private static bool IsSound(RoomStateData room) =>
        IsSound(room.OpenTimer)
        && IsSound(room.Improvement)
        && All(room.Content.Content, IsSound)
        && All(room.Service.Content, place => IsSound(place.Timer) && IsSound(place.Improved));

    private static bool IsSound(ImprovedStateData item) => IsCount(item.Upgrade.Level);

    private static bool IsSound(TrainStateData train) =>
        FileTime.IsInRange(train.TransitStartDate)
        && IsCount(train.Carriages)
        && IsCount(train.Blueprints.Level)
        && train.Blueprints.InStock >= 0;

    private static bool IsSound(TrainPlatformStateData platform) =>
        IsCount(platform.Upgradable.Level)
        && IsCount(platform.VisitorCount)
        && All(platform.Schedule.Content, route => IsAmount(route.BookedTrain.TicketPrice));

    private static bool IsSound(ProgressTreeStateData tree) =>
        IsCount(tree.HardCurrencyLevel) && All(tree.Content, element => IsCount(element.Level));

    private static bool IsSound(TimerData timer) => FileTime.IsInRange(timer.StartDate) && FileTime.IsInRange(timer.EndDate);

    private static bool IsSound(ProgressTimerData timer) => IsCount(timer.TargetTime) && IsCount(timer.LeftTime);

    /// <summary>
    /// NaN fails both comparisons, so it is refused along with infinity and negative amounts.
    /// </summary>
    private static bool IsAmount(double amount) => amount is >= 0 and <= LargestAmount;

    /// <summary>
    /// Takes a double so that whole and fractional fields share one check: 0 and 1,000,000 pass, -1
    /// and 1,000,001 do not.
    /// </summary>
    private static bool IsCount(double count) => count is >= 0 and <= LargestCount;

    /// <summary>
    /// A list missing from the record counts as sound, just like an empty one; otherwise the first
    /// bad entry decides.
    /// </summary>
    private static bool All<T>(List<T>? entries, Predicate<T> isSound) => entries?.TrueForAll(isSound) ?? true;
}
