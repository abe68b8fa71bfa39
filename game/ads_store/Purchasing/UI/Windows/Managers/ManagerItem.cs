using Vesk.Switches.Common;

namespace Game.Purchasing.UI.Windows.Managers;

/// <summary>A manager in the managers window, who stays there once hired.</summary>
public sealed class ManagerItem(ManagerView view, Switch purchasedSwitch) : ManagerCard(view)
{
    public event Action<ManagerItem>? Purchased;

    public override void Init(ManagerOffer offer)
    {
        purchasedSwitch.SetState(offer.IsPurchased);
        base.Init(offer);
    }

    protected override void OnHired()
    {
        purchasedSwitch.SetState(true);
        Purchased?.Invoke(this);
    }
}
