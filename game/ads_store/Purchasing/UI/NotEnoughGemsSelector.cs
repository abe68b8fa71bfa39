using Game.Core.World;
using Game.Purchasing.UI.Windows;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.Purchasing.UI;

/// <summary>Answers a failed gem payment with the first pack that covers what was missing.</summary>
public sealed class NotEnoughGemsSelector(NotEnoughGemsWindow notEnoughGemsWindow) : Component, IThreadInitiation, IDestroyable
{
    public void Init() => GameCurrency.Instance.Gems.FailedSpend += OnFailedSpend;

    public void Destroy() => GameCurrency.Instance.Gems.FailedSpend -= OnFailedSpend;

    private void OnFailedSpend(int shortfall)
    {
        if (Purchases.Instance.Gems.FirstOrDefault(pack => pack.Config.Count >= shortfall) is { } offer)
        {
            notEnoughGemsWindow.Open(offer);
        }
    }
}
