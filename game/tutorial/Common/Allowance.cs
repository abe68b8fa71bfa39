using Game.Core;
using Game.Core.World.Improved;

namespace Game.Tutorial.Common;

/// <summary>Makes sure that the player can afford what the tutorial asks for.</summary>
internal static class Allowance
{
    private const double Margin = 1.5;

    public static void TopUpFor(this GameInfo gameInfo, ImprovedState item)
    {
        var (money, wanted) = (gameInfo.World.Currency.Money, Margin * item.Upgradable.UpgradePrice.Value);
        if (money.Value < wanted)
        {
            money.Set(wanted);
        }
    }
}
