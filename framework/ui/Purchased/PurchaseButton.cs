using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.Purchased;

/// <summary>A button whose click tries to complete a purchase.</summary>
public abstract class PurchaseButton(Button button) : Component, IPurchase
{
    public abstract event Action? Purchased;

    public abstract void Purchase();

    protected override void OnCreated() => button.Clicked += Purchase;
}
