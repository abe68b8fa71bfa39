/*
 * Checks the texts that show an upgrade's effect and costs, and the buttons that take payment for
 * it. Item makes an improvement with three levels and Show puts it on a display, returning the
 * texts to read. The levels are changed after the display is set, so the tests also show that the
 * texts follow the state. Each test has its own host with a bare game.
 */
using Game.Content.Interface;
using Game.Core.World;
using Game.Core.World.Improved;
using Game.Core.World.Improved.Data;
using Game.Data;
using Game.UI.Buttons;
using Game.UI.Windows.Room;
using Playtest;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Purchased;
using static Game.Content.Interface.Kit;
using static Game.Core.World.Improved.Data.ImprovedBonusType;

namespace Tests.GameUI;

public sealed class UpgradeDisplayTests : IDisposable
{
    private const string Green = "<color=#68F500>";

    private readonly HeadlessHost _host = new();

    public UpgradeDisplayTests() => BareGame.Start(_host);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Level 0 is unbought, so a profit reads 0 with the full bonus as its increase. Level 1 gives
    /// the bonus itself and each further level adds one step: at level 3, the top, 10 + 2 × 1 = 12
    /// with no increase. Time is the exception at level 0, showing 10s, and at level 2 it is 10 -
    /// 0.25 = 9.75.
    /// </summary>
    [Theory]
    [InlineData(ServiceProfit, 2000, 1.234, 1, $"2.00K {Green}+1.23</color>")]
    [InlineData(ServiceProfit, 10, 1, 0, $"0 {Green}+10</color>")]
    [InlineData(ServiceProfit, 10, 1, 3, "12")]
    [InlineData(Time, 10, -0.25, 0, "10s")]
    [InlineData(Time, 10, -0.25, 2, $"9.75s {Green}-0.25s</color>")]
    [InlineData(Energy, 2000, 1, 1, $"2000 {Green}+1</color>")]
    [InlineData(ProfitBonus, 0.15, 0.05, 1, $"15% {Green}+5%</color>")]
    public void An_effect_is_written_for_its_kind(ImprovedBonusType type, double bonus, double step, int level, string text)
    {
        var item = Item(type, bonus, step);
        var (effect, _, _) = Show(item);
        item.Upgradable.Level.Set(level);
        Assert.Equal(text, effect.Value);
    }

    /// <summary>
    /// Energy costs 4 at first and 2 more a level, so the levels read 0, 4, 6 and 8. The increase
    /// disappears at 8 because level 3 is the maximum.
    /// </summary>
    [Fact]
    public void Only_costs_that_grow_are_shown_from_nothing_when_unbought_to_no_increase_at_the_top()
    {
        var item = Item(ServiceProfit, 1, 1);
        var (_, energy, water) = Show(item);
        item.Upgradable.Level.Set(0);
        Assert.Equal("0 <color=#FF5858>+4</color>", energy.Value);
        item.Upgradable.Upgrade();
        Assert.Equal("4 <color=#FF5858>+2</color>", energy.Value);
        item.Upgradable.Level.Set(2);
        Assert.Equal("6 <color=#FF5858>+2</color>", energy.Value);
        item.Upgradable.Upgrade();
        Assert.Equal("8", energy.Value);
        // The item is made without any water cost, so that text shouldn't be running.
        Assert.False(water.IsRunning);
    }

    /// <summary>
    /// Both balances start at 10 and the price is 2.9, of which 2 is charged in either currency,
    /// leaving 8; the other balance stays at 10.
    /// </summary>
    [Theory]
    [InlineData(PaymentType.HardCurrency, 8, 10)]
    [InlineData(PaymentType.TechnologyCurrency, 10, 8)]
    public void Payment_buttons_offer_and_charge_one_currency(PaymentType type, int gemsLeft, double pointsLeft)
    {
        var (currency, bought) = (GameCurrency.Instance, 0);
        var (gems, points) = (PushButton(Theme.Buy), PushButton(Theme.Buy));
        var buttons = Overlay(gems, points).Object.Add(new PaymentButtons(
            gems.Object.Add(new IntBuyButton(gems)), points.Object.Add(new DoubleBuyButton(points, new Text()))));
        _host.Spawn(new Canvas()).With(buttons.Sized(100, 50));
        currency.Gems.Set(10);
        currency.TechnologyPoints.Set(10);
        buttons.Init();
        buttons.Purchased += () => bought++;

        buttons.SetPrice(type, 2.9);
        // No button here takes soft currency, so this call must leave the earlier offer standing:
        // the click below still buys at the first price.
        buttons.SetPrice(PaymentType.SoftCurrency, 9);
        // Both buttons lie on the same overlay, so a click on the shared object shows that just
        // the offered one takes it.
        _host.Click(buttons);
        Assert.Equal((1, gemsLeft), (bought, currency.Gems.Value));
        Assert.Equal(pointsLeft, currency.TechnologyPoints.Value);
    }

    /// <summary>
    /// Water is left at its default, and the maximum of 3 is what the top-level cases in the tests
    /// rely on.
    /// </summary>
    private static ImprovedState Item(ImprovedBonusType type, double bonus, double step) => new(
        default,
        new ImprovedConfig(1, "", "", type, bonus, step, new(1, 1, 0, MaximumLevel: 3), Energy: 4, IncreaseEnergy: 2));

    private (Text Effect, Text Energy, Text Water) Show(ImprovedState item)
    {
        var (heading, effect, energy, water) = (Label(), Figure(), Format(), Format());
        var display = _host.Spawn(new ImprovementStateDisplay(
            new(heading, new Image()),
            effect,
            energy.Object.Add(new ImprovedEnergyCostsDisplay(energy)),
            water.Object.Add(new ImprovedWaterCostsDisplay(water)),
            DesignerData.Current.Metrics));
        // The texts are attached before Set, which gives the display the item to show.
        display.With(heading, effect, energy, water).Set(item);
        return (effect, energy.Object.Require<Text>(), water.Object.Require<Text>());
    }
}
