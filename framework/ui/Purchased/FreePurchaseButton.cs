using Vesk.Engine.UI;

namespace Vesk.Purchased;

/// <summary>Completes a purchase that costs nothing.</summary>
public sealed class FreePurchaseButton(Button button) : PurchaseButton(button)
{
    public override event Action? Purchased;

    public override void Purchase() => Purchased?.Invoke();
}
