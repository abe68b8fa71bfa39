/*
 * Clicks purchase and upgrade buttons through the fixture's host and checks the balance, the price
 * text and whether the button can still be pressed. Tests share one button and one price text,
 * made anew for each test case, and Counted attaches a purchase component to the host while
 * tallying its purchases in _purchases. Prices, conditions and timers are then changed to see the
 * button follow them.
 */
using Tests.Engine;
using Vesk.Common.Currency;
using Vesk.Common.Increments;
using Vesk.Common.Upgrade;
using Vesk.Common.Values;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Purchased;
using Vesk.Purchased.Condition;
using Vesk.Time.Timer;
using Vesk.UI.Buttons;

namespace Tests.UI;

public sealed class CurrencyButtonTests : InterfaceFixture
{
    private readonly Text _price = new();
    private readonly Button _button;
    private int _purchases;

    public CurrencyButtonTests() => _button = AddButton();

    /// <summary>
    /// 100.2 covers 100.9 because both count as 100 whole units. The condition then blocks the
    /// click until prestige reaches 5.
    /// </summary>
    [Fact]
    public void A_buy_button_can_be_pressed_only_while_whole_units_and_its_conditions_allow()
    {
        var (money, prestige) = (new DoubleCurrency(100.2), new IntValue(4));
        var buy = Counted(new ConditionDoubleBuyButton(_button, _price));
        buy.SetCurrency(money).SetPrice(100.9);
        Assert.True(buy.IsOn);

        buy.AddCondition(new TargetIntValueCondition(prestige, 5));
        Host.Click(_button);
        Assert.Equal(0, _purchases);

        prestige.Set(5);
        Host.Click(_button);
        Assert.Equal((1, false, false), (_purchases, buy.IsOn, _button.Interactable));
        // About 0.2 is left, since 100 whole units are paid and not 100.9. A range is used because
        // 100.2 - 100 is not exactly 0.2 in binary.
        Assert.InRange(money.Value, 0, 0.21);
    }

    /// <summary>
    /// The shortfall of 10 - 3 = 7 is reported even when the button is greyed. With 9 more gems the
    /// balance is 12, so the next click buys and the text shows the 2 left after the price.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gem_button_reports_what_is_missing_whether_it_stays_on_or_greys(bool isAlwaysActive)
    {
        var (gems, missing) = (new IntCurrency(3), 0);
        gems.FailedSpend += amount => missing = amount;
        var buy = new IntBuyButton(_button, _price) { IsAlwaysActive = isAlwaysActive, IsRenderTotalCurrency = true };
        buy.SetCurrency(gems).SetPrice(10);
        Counted(buy);
        Host.Click(_button);
        Assert.Equal((isAlwaysActive, 7, 0, "10 (3)"), (_button.Interactable, missing, _purchases, _price.Value));

        gems.Add(9);
        Host.Click(_button);
        Assert.Equal((1, "10 (2)"), (_purchases, _price.Value));
    }

    /// <summary>
    /// Unlike the buy button, 100.2 does not cover 100.4 here, although the label shows 100.
    /// </summary>
    [Fact]
    public void An_upgrade_button_wants_the_exact_price_and_stops_at_the_top_level()
    {
        var (money, level, label) = (new DoubleCurrency(100.2), new Level(1, 3), new Label());
        var upgrade = Host.Spawn(new UpgradeButton(_button, label))
            .SetCurrency(money).SetUpgradable(level).SetIncrement(new DoubleLinearIncrement(level, 100.4, 0, false));
        Assert.Equal((false, "100"), (upgrade.IsOn, label.Value));

        money.Set(1000);
        // The increment's step is 0, so the price stays the same. Two clicks go from level 1 to
        // the top level 3 and pay 100 whole units each, leaving 800; the third must do nothing.
        for (var i = 0; i < 3; i++)
        {
            Host.Click(_button);
        }

        Assert.Equal((3, 800, false), (level.Value, money.Value, upgrade.IsOn));
    }

    /// <summary>
    /// The prices fit one gem per 7.2 s, cut to whole gems with a minimum of 1: 71.99 / 7.2 is
    /// 9.998 and costs 9, 72 costs 10. An hour costs 500, the entire balance.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(71.99, 9)]
    [InlineData(72, 10)]
    [InlineData(3600, 500)]
    public void Skipping_a_timer_costs_by_the_time_left(double seconds, int price)
    {
        var (ticker, timer, gems) = (Host.Spawn(new TimerTicker()), new ProgressTimer(), new IntCurrency(500));
        var skip = new ReduceTimeButton(_button, _price).Init(gems);
        skip.SetTimer(timer);
        Counted(skip);
        timer.Start(seconds);
        // A tick of zero seconds refreshes the price without using up any of the timer.
        ticker.OnTimeTick(0);
        Assert.Equal($"{price}", _price.Value);

        Host.Click(_button);
        ticker.OnTimeTick(0.05f);
        Assert.Equal((500 - price, 1, false, "0"), (gems.Value, _purchases, timer.IsActive, _price.Value));
    }

    /// <summary>
    /// Switching off reports 2/2 once more but no change of correctness. The write of 1 goes
    /// unheard until switching on again evaluates it and reports False and 1/2.
    /// </summary>
    [Fact]
    public void A_target_condition_that_is_switched_off_evaluates_one_last_time()
    {
        var (value, heard) = (new IntValue(0), new List<string>());
        var condition = new TargetIntValueCondition(value, 2);
        condition.CorrectChanged += isCorrect => heard.Add($"{isCorrect}");
        condition.ProgressChanged += (target, current) => heard.Add($"{current}/{target}");
        value.Set(2);
        condition.SetActive(false);
        value.Set(1);
        condition.SetActive(true);
        Assert.Equal(["True", "2/2", "2/2", "False", "1/2"], heard);
    }

    /// <summary>
    /// Subscribes before the component is spawned, so a purchase raised from then on is counted.
    /// </summary>
    private T Counted<T>(T purchase)
        where T : Component, IPurchase
    {
        purchase.Purchased += () => _purchases++;
        return Host.Spawn(purchase);
    }

    /// <summary>
    /// Keeps the last text it was given, so the test can read what the upgrade button wrote without
    /// any language table.
    /// </summary>
    private sealed class Label : Localized
    {
        public string Value { get; private set; } = "";

        public override Color Color { get; set; }

        public override void SetValue(string value) => Value = value;
    }
}
