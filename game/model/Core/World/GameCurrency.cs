/*
 * Keeps the three balances during play and converts them from and to the saved record. Money and
 * technology points are doubles here and ScientificNotationData only in the record, while gems
 * stay whole numbers. BusinessState takes Money in its constructor, so this has to be built first.
 */
using Game.Core.World.Data;
using Vesk.Common;
using Vesk.Common.Currency;
using Vesk.ScientificNotation;

namespace Game.Core.World;

/// <summary>The player's money, gems and technology points.</summary>
public sealed class GameCurrency : Singleton<GameCurrency>
{
    public GameCurrency(GameCurrencyStateData stateData)
    {
        Instance = this;
        Money = new DoubleCurrency(stateData.Money.ToDouble());
        Gems = new IntCurrency(stateData.Gems);
        TechnologyPoints = new DoubleCurrency(stateData.TechnologyPoints.ToDouble());
    }

    public ICurrency<double> Money { get; }

    public ICurrency<int> Gems { get; }

    public ICurrency<double> TechnologyPoints { get; }

    public GameCurrencyStateData GetStateData() => new()
    {
        Money = new ScientificNotationData(Money.Value),
        Gems = Gems.Value,
        TechnologyPoints = new ScientificNotationData(TechnologyPoints.Value),
    };
}
