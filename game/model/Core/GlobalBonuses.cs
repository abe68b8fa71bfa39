/*
 * Builds two booster groups and hangs them on the station's sources of income, so that a booster
 * added to a group later acts on every source it is attached to. The constructor reads the world's
 * business state, so the world must be built first, as GameInfo.Init does. Afterwards the two
 * dispatch methods choose a group by bonus type and add to its folding or multiplying part.
 */
using Game.Core.World.Improved.Data;
using Game.Data;
using Vesk.Boosters.Common;
using Vesk.Boosters.Groups;
using Vesk.Common;
using Vesk.Common.Values;

namespace Game.Core;

/// <summary>The two factors that hold across the station: on money and on technology points.</summary>
public sealed class GlobalBonuses : Singleton<GlobalBonuses>
{
    private readonly MixedBoosterGroup _technologyBonus = new();
    private readonly MixedBoosterGroup _profitBonus = new();

    public GlobalBonuses(GameInfo gameInfo)
    {
        Instance = this;
        var business = gameInfo.World.Business;
        business.Technologies.PointsProfitPerHour.BoosterGroup.Add(_technologyBonus);
        // Ticket prices and both kinds of room profit share this one group.
        business.RouteDestinations.BoostTicketPrices(_profitBonus);
        business.Rooms.BoostProfit(ImprovedBonusType.ServiceProfit, _profitBonus);
        business.Rooms.BoostProfit(ImprovedBonusType.ProfitByPeriod, _profitBonus);
    }

    public IValue<double> TechnologyBonus => _technologyBonus;

    public IValue<double> ProfitBonus => _profitBonus;

    public void FoldingBoosterDispatch(IBooster booster, BonusType type) => GroupOf(type)?.FoldingBoosterGroup.Add(booster);

    public void MultiplyBoosterDispatch(IBooster booster, BonusType type) => GroupOf(type)?.MultiplyBoosterGroup.Add(booster);

    /// <summary>
    /// For any other type this is null, and the dispatch methods then drop the booster without an
    /// error.
    /// </summary>
    private MixedBoosterGroup? GroupOf(BonusType type) => type switch
    {
        BonusType.TechnologyProfit => _technologyBonus,
        BonusType.Profit => _profitBonus,
        _ => null,
    };
}
