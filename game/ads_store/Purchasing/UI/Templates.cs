using Vesk.Engine;

namespace Game.Purchasing.UI;

/// <summary>Fills lists from their templates.</summary>
internal static class Templates
{
    /// <summary>Makes an item and puts its object last under <paramref name="parent"/>.</summary>
    public static T AddMade<T>(this SceneObject parent, Func<T> template)
        where T : Component
    {
        var item = template();
        parent.AddChild(item.Object);
        return item;
    }
}
