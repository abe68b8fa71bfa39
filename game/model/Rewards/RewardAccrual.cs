/*
 * Credits rewards to the currencies, the offline earnings and the store, all reached through the
 * game state when they are needed. Accrue handles a single reward of a known type, while
 * TrainAccrue draws train blueprints, sums up the draws for display and sends any compensation
 * back through Accrue. The two calculators estimate income for callers that size a reward by it.
 */
using Game.Core;
using Vesk.Common;

namespace Game.Rewards;

/// <summary>The one place where rewards are credited.</summary>
public sealed class RewardAccrual(GameInfo gameInfo) : SingletonBehaviour<RewardAccrual>
{
    /// <summary>The types that <see cref="Accrue"/> does something for.</summary>
    public static IReadOnlyList<RewardType> CreditedTypes { get; } =
    [
        RewardType.SoftCurrency,
        RewardType.HardCurrency,
        RewardType.OfflineEaringsTimeHours,
        RewardType.DisablingAds,
        RewardType.TechnologyPoints,
        RewardType.FreeTrainChestKey,
    ];

    /// <summary>
    /// Built on first use and then kept. Purchases is handed this object while it is itself being
    /// constructed, so its bonuses cannot be read any earlier.
    /// </summary>
    public IProfitCalculator MoneyProfitCalculator =>
        field ??= new MoneyProfitCalculator(gameInfo.World.Business, gameInfo.Purchases.AdsBonuses.TemporaryMoneyBonus);

    public IProfitCalculator TechPointsProfitCalculator =>
        field ??= new TechPointsProfitCalculator(gameInfo.World.Business.Technologies.PointsProfitPerHour);

    /// <summary>
    /// Whole-number rewards lose their fraction in the cast: 2.9 gems credit 2. A type without a
    /// case credits nothing, so a new case belongs in CreditedTypes too, which the check of gem
    /// packs relies on.
    /// </summary>
    public void Accrue(RewardType type, double amount)
    {
        switch (type)
        {
            case RewardType.SoftCurrency:
                gameInfo.World.Currency.Money.Add(amount);
                break;
            case RewardType.HardCurrency:
                gameInfo.World.Currency.Gems.Add((int)amount);
                break;
            case RewardType.OfflineEaringsTimeHours:
                gameInfo.OfflineEarnings.AddTempTimeHours((int)amount);
                break;
            case RewardType.DisablingAds:
                gameInfo.Purchases.DisabledAds.Purchase();
                break;
            case RewardType.TechnologyPoints:
                gameInfo.World.Currency.TechnologyPoints.Add(amount);
                break;
            case RewardType.FreeTrainChestKey:
                gameInfo.Purchases.TrainChests.FreeKeys.Add((int)amount);
                break;
        }
    }

    /// <summary>Draws blueprints one by one. A draw that no train can use pays <paramref name="compensation"/> gems.</summary>
    public IReadOnlyList<TrainRewardData> TrainAccrue(int count, int compensation)
    {
        var lines = new Dictionary<int, TrainRewardData>();
        var gems = 0;
        for (var draw = 0; draw < count; draw++)
        {
            if (gameInfo.World.Business.Trains.TrainsBlueprints.GetRandom() is not { } train)
            {
                gems += compensation;
                continue;
            }

            // A train drawn for the first time starts from a default line with a count of 0, and
            // later draws build on the stored one.
            var line = lines.GetValueOrDefault(train.Id) with { TrainState = train };
            // Read before the blueprint is added, so the line shows the train as it was when
            // drawn. An open train drawn three times gives one line with a count of 3, while a
            // draw of a closed one only marks the line as new.
            lines[train.Id] = train.IsOpen
                ? line with { BlueprintsCount = line.BlueprintsCount + 1 }
                : line with { IsNew = true };
            train.Blueprints.Currency.Add(1);
        }

        // Trains are listed from the highest id down, and the gems, if any, come last.
        var result = lines.OrderByDescending(line => line.Key).Select(line => line.Value).ToList();
        if (gems != 0)
        {
            // Credited in one sum: two failed draws at 50 gems each make one payment and one line
            // of 100.
            Accrue(RewardType.HardCurrency, gems);
            result.Add(new TrainRewardData(null, IsNew: false, gems));
        }

        return result;
    }
}
