/*
 * Makes one card for each manager in the set, hired ones included, in the order the set gives
 * them.
 */
using Vesk.Engine;

namespace Game.Purchasing.UI.Windows.Managers;

/// <summary>The list of managers.</summary>
public sealed class ManagersDisplay(Func<ManagerItem> template, SceneObject parentItems) : Component
{
    public void Init(ManagerOfferSet managers)
    {
        foreach (var offer in managers)
        {
            parentItems.AddMade(template).Init(offer);
        }
    }
}
