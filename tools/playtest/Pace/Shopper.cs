using Game.Core.World.Improved.Data;

namespace Playtest.Pace;

/// <summary>Decides where the money goes: to new ground within reach, and otherwise to what pays for itself soonest.</summary>
internal sealed class Shopper(Market market)
{
    /// <summary>What costs fewer minutes of income than this is bought without a thought, for its prestige.</summary>
    private const double SmallChange = 0.03;

    /// <summary>A mission counts as a purchase that pays for itself in this share of the time played.</summary>
    private const double MissionPayback = 0.3;

    /// <summary>The next thing to buy, which may have to be saved for.</summary>
    public Offer? Choose(List<Offer> offers, double money, double minutesPlayed)
    {
        var income = market.Income;

        // The longer somebody has played, the longer they will save.
        var reach = money + (income * (0.5 + (minutesPlayed / 60)));
        bool IsTempting(Offer offer) =>
            offer.IsNewGround ? offer.Price <= reach : offer.Price <= income * SmallChange && offer.Supply == 0;
        double Payback(Offer offer) => offer.IsAskedFor && offer.Price <= reach
            ? Math.Min(offer.Price / offer.Gain, (minutesPlayed + 10) * MissionPayback)
            : offer.Price / offer.Gain;

        var wish = offers.Where(IsTempting).MinBy(offer => offer.Price)
            ?? offers.MinBy(offer => (Math.Max(offer.Price - money, 0) / income) + Payback(offer));
        return Supplied(wish, offers);
    }

    private static Offer? BestSource(ImprovedBonusType resource, List<Offer> offers) =>
        offers.Where(offer => offer.Room?.Content.ProfitType == resource).MinBy(offer => offer.Price / offer.Supply);

    private Offer? Supplied(Offer? wish, List<Offer> offers) => wish switch
    {
        null => null,
        _ when market.LacksEnergy(wish) => BestSource(ImprovedBonusType.Energy, offers),
        _ when market.LacksWater(wish) => Supplied(BestSource(ImprovedBonusType.Water, offers), offers),
        _ => wish,
    };
}
