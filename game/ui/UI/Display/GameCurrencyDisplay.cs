using Game.Core.World;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.UI.Display;

namespace Game.UI.Display;

/// <summary>Shows the player's money and gems, and technology points where there is room for them.</summary>
public sealed class GameCurrencyDisplay(
    DoubleValueDisplay moneyDisplay, IntValueDisplay gemsDisplay, DoubleValueDisplay? technologyDisplay = null)
    : Component, IInitiation
{
    public void Init()
    {
        var currency = GameCurrency.Instance;
        moneyDisplay.Init(currency.Money);
        gemsDisplay.Init(currency.Gems);
        technologyDisplay?.Init(currency.TechnologyPoints);
    }
}
