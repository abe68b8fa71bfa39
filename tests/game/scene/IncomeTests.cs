/*
 * Follows passive income in a running station: rubbish bins that fill and are emptied by hand or
 * by a manager, the hourly subsidy and technology points. The tests set the world clock shortly
 * before a full hour and run past it, so the number of payments is known, then compare the money
 * with a sum worked out from the station's own rates.
 */
using Game.Core.World;
using Game.GameWorld.Fillable;
using Game.Purchasing;
using Game.Rewards;
using Vesk.Animations.Common;
using Vesk.Boosters.Common;

namespace Tests.Scene;

public sealed class IncomeTests : StationRun
{
    /// <summary>
    /// Worked out at every read from the current hourly profit of the rooms, so it follows
    /// purchases made during a test.
    /// </summary>
    private static double UnitValue => Business.RubbishBins.Config.ProfitCoef * Business.Rooms.ProfitPerHour.Value;

    [Fact]
    public void A_bin_fills_once_bought_and_pays_for_its_units_with_its_boosters()
    {
        StartStation(isTutorialCompleted: false);
        var (bin, marker) = (Station.Bin, new Marker());
        Plot.Put(new FillableEntityDisplay(bin, marker));
        Host.Run(100);
        Assert.Equal(0, bin.State.Progress.Current);

        Buy(101, 23);
        Host.Clock.Advance(TimeSpan.FromDays(1));
        Host.Step(2);
        // The clock jumped a whole day, yet the bin gains a single unit and not a day's worth.
        Assert.Equal(1, bin.State.Progress.Current);
        Host.RunUntil(() => marker.IsShown, maxSeconds: 2000);

        Business.RubbishBins.BoosterGroup.FoldingBoosterGroup.Add(new Booster(0.5, isActive: true));
        var before = Money;
        bin.Clear();
        // The active booster of 0.5 adds half to the price of a full bin, hence 1.5.
        Assert.Equal(UnitValue * bin.State.Config.Volume * 1.5, Money - before, 1e-6);
        Assert.False(marker.IsShown);
        Host.RunUntil(() => bin.State.Progress.Current == 1, maxSeconds: 200);
    }

    [Fact]
    public void The_manager_hides_the_markers_and_adds_the_bins_to_the_hourly_subsidy()
    {
        StartStation(() =>
        {
            SetClock("08:58");
            Buy(101, 23);
            // More than enough to fill the bin before play begins, so its marker shows at once.
            Business.RubbishBins.GetItem(1).Progress.Add(1000);
        });
        var (marker, paid, before) = (new Marker(), new List<double>(), Money);
        Plot.Put(new FillableEntityDisplay(Station.Bin, marker));
        Station.Subsidy.Accrued += paid.Add;
        Assert.True(marker.IsShown);
        Purchases.Instance.Managers.First(manager => manager.Config.SpecialRewardType == RewardType.AutoCollect).Purchase();
        Assert.False(marker.IsShown);

        // Passes nine o'clock and no other full hour, so one payment is due.
        RunTo("09:02");
        var subsidy = Business.Rooms.SubsidyProfitPerHour.Value + Business.Platforms.BonusProfitByPeriod.Value;
        Assert.Equal(subsidy + (UnitValue * Station.Bin.State.Config.Volume), Assert.Single(paid), 1e-6);
        Assert.Equal(paid[0], Money - before, 1e-6);
        Assert.False(Station.Bin.IsFull);
    }

    [Theory]
    [InlineData(0.99, 0)]
    [InlineData(2.5, 5)]
    public void Technology_points_are_paid_every_hour_unless_they_are_less_than_one(double perHour, double expected)
    {
        StartStation(() =>
        {
            SetClock("08:58");
            Slot(2).SetTrain(FirstTrain);
            var points = Business.Technologies.PointsProfitPerHour;
            points.BoosterGroup.Add(new Booster(perHour / points.Value, isActive: true));
        });
        // Passes 09:00 and 10:00: 2.5 is paid twice and makes 5. At 0.99 both hours pay nothing,
        // and the 1.98 they would make together is not carried over.
        RunTo("10:02");
        Assert.Equal(expected, GameCurrency.Instance.TechnologyPoints.Value, 1e-9);
    }

    private sealed class Marker : AnimationBehaviour
    {
        public bool IsShown { get; private set; }

        public override void StartAnimation() => IsShown = true;

        public override void StopAnimation() => IsShown = false;
    }
}
