/*
 * Turns the state of the station into a list of priced offers, each with an estimate of the income
 * it would add, and carries out the one that is chosen. Offers gathers them from rooms, platforms,
 * destinations and trains; TryBuy takes the money and calls the offer's Deliver. Prices, levels
 * and gains are read when an offer is made, so a list is out of date after a purchase, and Career
 * asks for a new one each turn.
 */
using Game.Core;
using Game.Core.World;
using Game.Core.World.Improved;
using Game.Core.World.Improved.Data;
using Game.Core.World.Missions.Data;
using Game.Core.World.Platforms;
using Game.Core.World.Rooms;
using Game.Core.World.Rooms.Data;
using Game.Rewards;

namespace Playtest.Pace;

/// <summary>All that the windows offer for money, at their prices and under their conditions.</summary>
internal sealed class Market(GameInfo game)
{
    private const double HoursPerDay = 24;

    private readonly BusinessState _business = game.World.Business;

    /// <summary>Money a minute, as the windows promise it.</summary>
    public double Income =>
        RewardAccrual.Instance.MoneyProfitCalculator.Calculate(1) + _business.Platforms.BonusProfitByPeriod.Value;

    /// <summary>What waits for nothing but money, energy or water.</summary>
    public List<Offer> Offers() =>
    [
        .. _business.Rooms.SelectMany(room => room.IsOpen ? Levels(room).Concat(Bonuses(room)) : Site(room)),
        .. _business.Platforms.Where(IsOffered).Select(NextLevel),
        .. NextDestination(),
        .. NextCarriage(),
    ];

    public bool LacksEnergy(Offer offer) => offer.Energy > 0 && !_business.Energy.IsEnough(offer.Energy);

    public bool LacksWater(Offer offer) => offer.Water > 0 && !_business.Water.IsEnough(offer.Water);

    public bool CanBuy(Offer offer) =>
        !LacksEnergy(offer) && !LacksWater(offer) && game.World.Currency.Money.CheckSpend(offer.Price);

    public bool TryBuy(Offer offer)
    {
        // Energy and water are tested before TrySpend, so that no money leaves for something that
        // can't be supplied.
        if (!CanBuy(offer) || !game.World.Currency.Money.TrySpend(offer.Price))
        {
            return false;
        }

        offer.Deliver();
        return true;
    }

    private static bool IsBought(ImprovedState item) => item.IsOpen;

    /// <summary>
    /// How often a minute the room's profit is paid: once for each visitor served, once a minute,
    /// or not at all, which makes the gain 0.
    /// </summary>
    private static double PaymentsPerMinute(RoomState room) => room.Content.ProfitType switch
    {
        ImprovedBonusType.ServiceProfit => room.Service.Flow.Value,
        ImprovedBonusType.ProfitByPeriod => 1,
        _ => 0,
    };

    /// <summary>
    /// Bonus is the seconds that one visitor takes, and IncreaseBonus changes them with each level
    /// after the first. With 10 and -1, level 1 serves 6 a minute and level 3 serves 60 / 8 = 7.5;
    /// an unbought place serves none.
    /// </summary>
    private static double FlowAt(ImprovedConfig counter, int level) =>
        level == 0 ? 0 : ServiceFlow.SecondsPerMinute / (counter.Bonus + (counter.IncreaseBonus * (level - 1)));

    private IEnumerable<Offer> Site(RoomState room)
    {
        var config = room.Config;
        var isNext = config.RequiredRoomId == RoomConfig.NoRoom || _business.Rooms[config.RequiredRoomId].IsOpen;
        if (isNext && !room.OpenTimer.IsActive && _business.Prestige.Value >= config.RequiredPrestige)
        {
            yield return new Offer($"room {room.Id} site", config.OpenPrice, 0, room.Build)
            {
                Room = room,
                IsNewGround = true,
                Energy = room.EnergyCosts.GetItemCosts() + config.Improvement.Energy,
                Water = room.WaterCosts.GetItemCosts() + config.Improvement.Water,
            };
        }
    }

    private IEnumerable<Offer> Levels(RoomState room) =>
        room.Items.Where(item => !item.Upgradable.Level.IsMax()).Select(item => NextLevel(room, item));

    private Offer NextLevel(RoomState room, ImprovedState item)
    {
        var (config, level) = (item.Config, item.Upgradable.Level.Value);
        var step = level == 0 ? config.Bonus : config.IncreaseBonus;
        // A service place speeds up the flow; other items raise what is paid each time. A step of
        // 4 with a booster of 1.5 and 6 payments a minute gains 36.
        var gain = item is ServicePlaceState
            ? GainOfFlow(room, FlowAt(config, level + 1) - FlowAt(config, level))
            : step * room.Content.Profit.BoosterGroup.Value * PaymentsPerMinute(room);
        var name = $"room {room.Id} item {item.Id} level {level + 1}";
        return new Offer(name, item.Upgradable.UpgradePrice.Value, gain, item.Upgradable.Upgrade)
        {
            Room = room,
            IsNewGround = level == 0 && !(item is ServicePlaceState ? room.Service.Any(IsBought) : room.Content.Any(IsBought)),
            IsAskedFor = IsAskedFor(room, item),
            Energy = config.IncreaseEnergy,
            Water = config.IncreaseWater,
            Supply = config.BonusType is ImprovedBonusType.Energy or ImprovedBonusType.Water ? step : 0,
        };
    }

    /// <summary>Every traveller passes security and the ticket hall, so only the slower of the two is worth hurrying.</summary>
    private double GainOfFlow(RoomState room, double flow)
    {
        var (security, tickets) = (_business.Rooms[RoomConfig.SecurityId], _business.Rooms[RoomConfig.TicketHallId]);
        if (room != security && room != tickets)
        {
            return flow * room.Content.Profit.Value;
        }

        var least = Math.Min(security.Service.Flow.Value, tickets.Service.Flow.Value);
        // Income is taken to rise by half the share that the slower flow does: 1.5 more on a flow
        // of 6, at an income of 200, gives 1.5 / 6 * 200 / 2 = 25. On a tie both rooms count as
        // the slower.
        return room.Service.Flow.Value > least ? 0 : flow / least * Income / 2;
    }

    /// <summary>
    /// Work already done is not asked for: with a TargetProgress of 5, an item at level 4 still
    /// counts and one at level 5 doesn't.
    /// </summary>
    private bool IsAskedFor(RoomState room, ImprovedState item) => game.World.Missions.Any(story =>
        story is { IsCompleted: false, Mission: { IsCompleted: false, Config: { } mission } }
        && mission.RoomId == room.Id
        && mission.MissionType switch
        {
            MissionType.UpgradeRoom => item == room.Improvement,
            MissionType.PurchaseServicePlace or MissionType.PurchaseContent =>
                mission.TotalContentIds.Contains(item.Id) && !item.IsOpen,
            MissionType.UpgradeServicePlace or MissionType.UpgradeContent =>
                mission.TotalContentIds.Contains(item.Id) && item.Upgradable.Level.Value < mission.TargetProgress,
            _ => false,
        });

    /// <summary>
    /// The gain is the share that the bonus adds to the present total: 0.5 on a total of 2, with a
    /// profit of 40 paid 6 times a minute, gives 60. RequiredPrestige is held against the room's
    /// own progress here, not the station's Prestige.
    /// </summary>
    private static IEnumerable<Offer> Bonuses(RoomState room) => room.BonusContent
        .Where(bonus => !bonus.IsPurchased && room.ImprovedProgress.Current.Value >= bonus.Config.RequiredPrestige)
        .Select(bonus => new Offer(
            $"room {room.Id} bonus {bonus.Id}",
            bonus.Config.OpenPrice,
            bonus.Config.Bonus / room.BonusContent.Bonus.Value * room.Content.Profit.Value * PaymentsPerMinute(room),
            bonus.Purchase));

    private bool IsOffered(TrainPlatformState platform) =>
        !platform.Upgradable.Level.IsMax() && _business.Prestige.Value >= platform.Config.RequiredPrestige;

    private static Offer NextLevel(TrainPlatformState platform) => new(
        $"platform {platform.Id} level {platform.Upgradable.Level.Value + 1}",
        platform.Upgradable.UpgradePrice.Value,
        platform.IsOpen ? platform.Config.IncreaseBonus : platform.Config.Bonus,
        platform.Upgradable.Upgrade)
    {
        IsNewGround = !platform.IsOpen,
        Energy = platform.Config.IncreaseEnergy,
    };

    /// <summary>
    /// Take comes before the prestige test, so a destination still out of reach holds back those
    /// after it.
    /// </summary>
    private IEnumerable<Offer> NextDestination() => _business.RouteDestinations.Where(place => !place.IsOpen).Take(1)
        .Where(place => _business.Prestige.Value >= place.Config.RequiredPrestige)
        .Select(place => new Offer($"destination {place.Id}", place.Config.OpenPrice, 0, place.Open) { IsNewGround = true });

    private IEnumerable<Offer> NextCarriage()
    {
        var prices = _business.Trains.PurchasingCarriages;
        var best = _business.Trains.Where(train => train.RouteState is not null && !train.Carriages.IsMax())
            .MaxBy(train => train.RouteState?.TicketPrice.Value);
        if (best?.RouteState is { } route)
        {
            // A day's tickets for one carriage, spread over 24: 12 seats at 40 give 20. That
            // counts an hour of the timetable as a minute of play.
            var gain = best.Config.CarriageCapacity * route.TicketPrice.Value / HoursPerDay;
            var name = $"train {best.Id} carriage {best.Carriages.Value + 1}";
            yield return new Offer(name, prices.SoftCurrencyPrice.Value, gain, () =>
            {
                // Both levels have to rise: the price is shared by the trains, the carriage count
                // is this train's own.
                prices.SoftCurrencyLevel.Upgrade(1);
                best.Carriages.Upgrade(1);
            });
        }
    }
}
