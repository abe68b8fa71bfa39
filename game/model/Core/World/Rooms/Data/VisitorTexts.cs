using Game.Data;

namespace Game.Core.World.Rooms.Data;

/// <summary>
/// What a room with counters says in place of its own upgrade's description: that level raises only what each visitor
/// pays, while the counters set how many come, so the text names them and whether one can still be bought or upgraded.
/// </summary>
/// <param name="BuyOrUpgrade">While a counter is still to be bought.</param>
/// <param name="Upgrade">Once all are bought and one is below its highest level.</param>
/// <param name="AtTop">Once all are at their highest level.</param>
public sealed record VisitorTexts(string BuyOrUpgrade, string Upgrade, string AtTop)
{
    /// <summary>The text for the counters as they are now.</summary>
    public string Of(IReadOnlyCollection<ServicePlaceState> counters) =>
        counters.Any(counter => counter.Upgradable.Level.Value == 0) ? BuyOrUpgrade
        : counters.All(counter => counter.Upgradable.Level.IsMax()) ? AtTop
        : Upgrade;

    internal void Check(ConfigCheck check)
    {
        check.Text(BuyOrUpgrade);
        check.Text(Upgrade);
        check.Text(AtTop);
    }
}
